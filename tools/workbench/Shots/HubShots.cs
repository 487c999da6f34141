/*
 * Drives the game to its main screens and photographs them. Loading starts a bare headless host;
 * the other methods start a Player from an arranged save, tap objects by name and wait before a
 * Snap, so the length of a wait decides which moment is caught. The host or player is disposed
 * when its method ends, which is why the methods call Snap themselves and do not leave the picture
 * to Shoot.Run.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The main road's screens: loading, the castle, the line-up and the battle HUD.</summary>
internal static class HubShots
{
    public static IEnumerable<Shot> All =>
        [
            new("loading", Loading, HasText: true),
            new("castle", Castle, HasText: true),
            new("castle-late", LateCastle, HasText: true),
            new("battle", Battle, HasText: true),
            new("hero-skill", HeroSkill, HasText: true),
            new("boss-level", shoot => SpecialLevel(shoot, LevelType.Boss), HasText: true),
            new("timed-level", shoot => SpecialLevel(shoot, LevelType.Coin), HasText: true),
            new("wood-level", shoot => SpecialLevel(shoot, LevelType.Wood), HasText: true),
            new("diamond-level", shoot => SpecialLevel(shoot, LevelType.Diamond), HasText: true),
        ];

    private static void Loading(Shoot shoot)
    {
        using var host = new HeadlessHost(GameContent.CreateLibrary(), shoot.Options);
        GameContent.Start();
        // Stops once the bar has passed 0.6, so the picture shows it partly filled. The loading
        // window has to exist at the first check, as its bar is read without a null test.
        host.RunUntil(() => SceneObject.FindComponent<LoadingWindoWUI>()!.progressBar.Value > 0.6f);
        shoot.Snap();
    }

    private static void Castle(Shoot shoot)
    {
        using var player = Player.With(
            level: 19,
            castle: 7,
            gold: 12480,
            edit: save => UserDBKey.wood.Value = 340,
            options: shoot.Options
        );
        player.Wait(3);
        shoot.Snap();
        player.Tap("goldCastleBtn");
        player.Wait(0.6f);
        shoot.Snap("toast");
        player.Wait(1);
        player.Tap("btnSet");
        player.Wait(0.5f);
        shoot.Snap("settings");
    }

    /// <summary>The last card that the castle unlocks, and the castle with none left to unlock.</summary>
    private static void LateCastle(Shoot shoot)
    {
        // The wood is read from the table's row for castle 52 instead of being written as a
        // number, so it still suffices for the upgrade tapped below if the table changes.
        using var player = Player.With(
            level: 52,
            castle: 52,
            gold: 12480,
            edit: save => UserDBKey.wood.Value = UpCastle.Data["52"].need_wood,
            options: shoot.Options
        );
        player.Wait(3);
        shoot.Snap();
        player.Tap("upCastleBtn");
        player.Wait(3.5f);
        shoot.Snap("none-left");
    }

    private static void Battle(Shoot shoot)
    {
        using var player = Player.With(Armies.Mixed, level: 19, castle: 7, gold: 12480, options: shoot.Options);
        player.Tap("btnStartGame");
        player.Wait(0.8f);
        shoot.Snap("curtain");
        player.Settle();
        player.Wait(2);
        shoot.Snap("line-up");

        // The press is held through the picture, which shows the unit on its way from gezi_2 to
        // gezi_23; Release drops it only afterwards.
        player.Press(Player.PointOf(player.Find("gezi_2")));
        player.MoveTo(Player.PointOf(player.Find("gezi_23")));
        player.Wait(0.3f);
        shoot.Snap("drag");
        player.Release();

        player.Tap("btnBattle");
        player.Wait(4);
        shoot.Snap("fight");
        player.Tap("btnPause");
        player.Wait(0.5f);
        shoot.Snap("pause");
    }

    private static void HeroSkill(Shoot shoot)
    {
        using var player = Player.With(
            [("gezi_17", "jiansheng_1"), ("gezi_3", "dunbing_4")],
            level: 4,
            options: shoot.Options
        );
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Tap("btnSkillAuto");
        player.Settle();
        // First throws if no unit of type Hero is in the list, so the army above must bring one.
        // ShotsCommand would then report the shot as failed.
        var hero = ActorManager.Instance.playerList.First(unit => unit.SoldierData.type == SoldierType.Hero);
        // Sets skill_run straight to the attack_cd of the hero's own skill row, without fighting
        // until it gets there. RushSkillInfo comes second so that it works with the new value.
        hero.skill_run = SkillVo.Data[hero.SoldierData.active_skill].attack_cd;
        hero.RushSkillInfo();
        player.Wait(0.1f);
        shoot.Snap();
    }

    /// <summary>
    /// Reaches a special level by writing the first level of that type into the save. The picture
    /// named "banner" is taken in the line-up, the plain one six seconds after the battle button is
    /// tapped.
    /// </summary>
    private static void SpecialLevel(Shoot shoot, LevelType type)
    {
        using var player = Player.With(
            Armies.Mixed,
            edit: save => save.gameLevel = LevelConfigVo.FirstOf(type),
            options: shoot.Options
        );
        player.OpenLineUp();
        player.Wait(0.4f);
        shoot.Snap("banner");
        player.Tap("btnBattle");
        player.Wait(6);
        shoot.Snap();
    }
}
