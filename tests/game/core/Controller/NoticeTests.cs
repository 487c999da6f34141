using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Tests;

/// <summary>What the player is told of tasks and achievements once a battle is over.</summary>
public sealed class NoticeTests
{
    private const int Target = 4;

    [Fact]
    public void After_a_battle_a_task_whose_progress_moved_unseen_is_shown()
    {
        using var player = Player.With(level: 20);
        var (save, notice) = (player.Save, player.Game.taskUpdateItem);
        var kills = GameDateManager.Instance.GetTaskVoByType(TaskType.Kill)!;
        save.ResetLastTask();
        // Kills count as they happen, without a notice of their own.
        for (int i = 0; i < 3; i++)
            save.OnSoldierKill();
        Assert.False(notice.IsShowing);

        save.OnGameFinish();

        Assert.True(notice.IsShowing);
        Assert.Equal(3, save.dicTaskLast[kills.id]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(Target, true)]
    [InlineData(Target + 1, false)]
    public void After_a_battle_an_achievement_is_told_only_while_its_progress_is_within_its_target(int kills, bool told)
    {
        // Notices go by the kind's number, so only a step whose id is that number can be queued at all.
        var library = GameContent.CreateLibrary();
        string step = $$"""{"0":{"id":"0","info":"kills","type":{{AchievementType.Kill}},"value":{{Target}} } }""";
        library.Add("GameDataConfig/AchievementVo", () => new TextAsset(step));
        using var host = new HeadlessHost(library, new HeadlessOptions());
        host.Engine.Invoke(GameContent.Start);
        host.RunUntil(() => !GameContent.IsLoading, withinSeconds: 60);
        var save = UserDBManager.Instance;
        save.ResetLastAchievement();
        for (int i = 0; i < kills; i++)
            save.OnSoldierKill();

        save.OnGameAchievementFinish();

        Assert.Equal(told ? ["0"] : [], Game.instance.AchievementNotices);
    }
}
