namespace Sevenfold.Data;

// Daily tasks and achievements.
public sealed partial class GameDateManager
{
    /// <summary>The task that counts progress of a <see cref="TaskType"/>: the first of that type.</summary>
    public TaskVo? GetTaskVoByType(int type) => TaskVo.Rows.FirstOrDefault(task => task.type == type);

    /// <summary>The achievement that the player is working on: the first of its type not yet collected.</summary>
    public AchievementVo? GetAchievementVoType(int type)
    {
        var collected = UserDBManager.Instance.playerVo.AchievementFinish;
        return AchievementVo.Rows.FirstOrDefault(row => row.type == type && !collected.Contains(row.id));
    }

    /// <summary>What a task asks for, in the player's language.</summary>
    public string GetTaskInfo(string key) =>
        Describe(
            TaskVo.Data[key].type switch
            {
                TaskType.Kill => Tip.GoalKill,
                TaskType.Level => Tip.GoalMainLevel,
                TaskType.OffLine => Tip.GoalOffline,
                TaskType.Video => Tip.GoalVideo,
                TaskType.GetSoldier => Tip.GoalGetSoldier,
                TaskType.Compose => Tip.GoalCompose,
                TaskType.UpgradeHero => Tip.GoalUpgradeHero,
                TaskType.OpenBox => Tip.GoalOpenBox,
                TaskType.Gacha => Tip.GoalGacha,
                TaskType.FuBenLevel => Tip.GoalDungeon,
                TaskType.GatherGold => Tip.GoalGatherGold,
                _ => null,
            }
        );

    /// <summary>What an achievement asks for, in the player's language.</summary>
    public string GetAchievementInfo(string key) =>
        Describe(
            AchievementVo.Data[key].type switch
            {
                AchievementType.Kill => Tip.GoalKill,
                AchievementType.WinNumber => Tip.GoalWins,
                AchievementType.Video => Tip.GoalVideo,
                AchievementType.GetSoldier => Tip.GoalGetSoldier,
                AchievementType.Compose => Tip.GoalCompose,
                AchievementType.UpgradeHero => Tip.GoalUpgradeHero,
                AchievementType.OpenBox => Tip.GoalOpenBox,
                AchievementType.FuBenLevel => Tip.GoalDungeon,
                AchievementType.MainLevel => Tip.GoalMainLevel,
                AchievementType.Gold => Tip.GoalGold,
                AchievementType.Wood => Tip.GoalWood,
                AchievementType.Diamond => Tip.GoalDiamonds,
                _ => null,
            }
        );

    private static string Describe(int? tip) => tip is { } id ? Tips.Text(id) : DEFINE.STRING_EMPTY;
}
