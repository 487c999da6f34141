/*
 * Takes pictures of the army's screens and of the tutorial by driving a player through them.
 * Heroes and Barracks start from a prepared save, so that there is something to show, while
 * Tutorial starts a new player and follows the steps in their order. Barracks also changes the
 * save while the game runs, and must then have the open screen refreshed.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The heroes and troops, the barracks, and every step of the tutorial.</summary>
internal static class ArmyShots
{
    public static IEnumerable<Shot> All =>
        [
            new("heroes", Heroes, HasText: true),
            new("barracks", Barracks, HasText: true),
            new("tutorial", Tutorial, HasText: true),
        ];

    private static void Heroes(Shoot shoot)
    {
        using var player = Player.With(
            level: 19,
            castle: 12,
            gold: 12480,
            edit: save =>
                save.playerVo.heroCardBag["jiansheng_1"] = new()
                {
                    id = "jiansheng_1",
                    level = 3,
                    price = 4,
                },
            options: shoot.Options
        );
        player.Tap("btnHero");
        player.Tap("btnFIght");
        player.Wait(0.5f);
        shoot.Snap();
        player.Tap("btnActiveSkillInfo");
        shoot.Snap("skill");
        player.Tap("SoldierToggle");
        player.Wait(0.3f);
        shoot.Snap("troops");
    }

    private static void Barracks(Shoot shoot)
    {
        using var player = Player.With(
            [("gezi_2", "dunbing_3"), ("gezi_3", "daobing_4"), ("gezi_10", "jiansheng_1"), ("gezi_16", "fashi_2")],
            level: 19,
            options: shoot.Options
        );
        player.OpenLineUp();
        // Set before the tap, so that the flag is already on when the barracks opens.
        DEFINE.ShowBarracksMoveHand = true;
        player.Tap("BarracksBtn");
        player.Wait(3.3f);
        shoot.Snap("empty");

        foreach (var card in CardVo.Rows.Where(card => card is { type: SoldierType.Soldier, level: <= 3 }))
            player.Save.playerVo.AddBarrckesSoldier(card);
        player.Save.playerVo.AddBarrckesSoldier(CardVo.Data["daobing_3"]);
        // The cards went straight into the save, not through the interface, so the open barracks
        // has to be refreshed before its items can be found below.
        player.Game.barracksUI.RefreshItem();
        player.Wait(0.1f);
        // Takes the fourth item, so the barracks must hold at least four. The pointer is pressed
        // here and moved to the grid without a release, which leaves the card in mid-drag for the
        // picture.
        player.Press(Player.PointOf(player.FindAll("BarracksSoldierItem").ElementAt(3)));
        player.Wait(0.4f);
        player.MoveTo(Player.PointOf(player.Find("gezi_18")));
        shoot.Snap("drag");
    }

    private static void Tutorial(Shoot shoot)
    {
        using var player = Player.New(shoot.Options);
        // Each picture is named after the current step, with hyphens for underscores, so it has to
        // be taken before FollowTutorialStep moves the tutorial on.
        while (!TutorialManager.Instance.isFinish)
        {
            player.Settle();
            player.Wait(1.2f);
            shoot.Snap(TutorialManager.Instance.currentStep.Replace('_', '-'));
            player.FollowTutorialStep();
        }
        player.Wait(2.5f);
        shoot.Snap("first-fight");
    }
}
