/*
 * Photographs what a player gets after a battle or a purchase. Won and Lost choose the army and
 * level so that Fight ends the wanted way, and wait for the result screen. NewCard plays a merge,
 * a new card and the lucky picks in one session, so each step depends on the gold and dialogs that
 * the last one left. RewardList opens its screen directly, with a list built from a made-up
 * SiginVo.
 */
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>A main level's two results, and the screens that show new cards and rewards.</summary>
internal static class RewardShots
{
    public static IEnumerable<Shot> All =>
        [
            new("result-won", Won, HasText: true),
            new("result-lost", Lost, HasText: true),
            new("new-card", NewCard, HasText: true),
            new("reward-list", RewardList, HasText: true),
        ];

    private static void Won(Shoot shoot)
    {
        using var player = Player.With(
            [("gezi_3", "daobing_9")],
            level: 3,
            edit: save => save.AddSettlementBox(80),
            options: shoot.Options
        );
        player.OpenLineUp();
        player.Fight();
        player.Wait(3);
        shoot.Snap();

        // The chest is opened by a direct call on top of the result, not by tapping a button
        // there.
        player.Game.OpenBox(GetBoxType.TaleBox);
        player.Wait(1.5f);
        shoot.Snap("chest");
    }

    private static void Lost(Shoot shoot)
    {
        using var player = Player.With([("gezi_3", "daobing_4")], level: 22, options: shoot.Options);
        player.OpenLineUp();
        player.Fight();
        player.Wait(1);
        shoot.Snap();
    }

    private static void NewCard(Shoot shoot)
    {
        using var player = Player.With(
            [("gezi_3", "gongjianshou_3"), ("gezi_4", "gongjianshou_3")],
            level: 30,
            gold: 30_000,
            edit: save => save.SetLuck(64),
            options: shoot.Options
        );
        player.OpenLineUp();
        // The two cards are equal, which is what lets the drag from one onto the other merge them.
        player.Drag("gezi_3", "gezi_4");
        player.Wait(1.2f);
        shoot.Snap("merge");
        player.Tap("btnClode");

        player.Tap("btnGetNewCard");
        player.Wait(1.5f);
        shoot.Snap();
        player.Game.rewardCardUI.ShowLuckUI();
        player.Wait(0.6f);
        shoot.Snap("lucky-pick");
        player.Tap("card1/btnGet");
        player.Wait(1);
        shoot.Snap("lucky-pick-price");
        // A paid pick that leaves too little gold for the next turns the last card's price into a video.
        player.Save.ReduceGold(player.Save.gold - player.Save.GetBuyCardMoneny() - 100);
        player.Tap("card2/btnGet");
        player.Wait(1);
        shoot.Snap("lucky-pick-video");
    }

    private static void RewardList(Shoot shoot)
    {
        using var player = Player.With(level: 30, options: shoot.Options);
        player.Game.ShowNorRewardUI(
            player.Game.GetSiginRewardList(
                new SiginVo
                {
                    gold = 1500,
                    diamond = 20,
                    card_h = 1,
                    card_s = 2,
                },
                isDouble: false
            )
        );
        player.Wait(3);
        shoot.Snap();
    }
}
