/*
 * Forces screens into view that ordinary play in the other shots does not reach. LoadingFailure
 * breaks the library before its host starts; the other methods start a Player and open the notice,
 * chest or widget by a direct call. Their pictures are taken before the host or player is disposed
 * at the method's end.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>What shows only when something has gone wrong, and the widgets to which no button leads.</summary>
internal static class SeldomSeenShots
{
    public static IEnumerable<Shot> All =>
        [
            new("seldom-loading-failure", LoadingFailure, HasText: true),
            new("seldom-notices", Notices, HasText: true),
            new("seldom-chest-one-by-one", ChestOneByOne, HasText: true),
            new("seldom-joystick-and-hero-tag", JoystickAndHeroTag),
        ];

    private static void LoadingFailure(Shoot shoot)
    {
        var library = GameContent.CreateLibrary();
        // Without its card table the loading cannot succeed. The table is removed before the host
        // receives the library, and FailsOnError is off so that the expected errors do not end the
        // shot before the failure text runs.
        library.Remove("GameDataConfig/CardVo");
        using var host = new HeadlessHost(library, shoot.Options) { FailsOnError = false };
        GameContent.Start();
        host.RunUntil(() => SceneObject.FindComponent<LoadingWindoWUI>()!.failureTxt.IsRunning);
        shoot.Snap();
    }

    private static void Notices(Shoot shoot)
    {
        using var player = Player.With(level: 8, options: shoot.Options);
        player.Game.ShowTips(Tip.SaveAmended);
        player.Wait(0.6f);
        shoot.Snap("save");
        Window_OffInternet.Open();
        player.Wait(1.5f);
        shoot.Snap("no-network");
    }

    private static void ChestOneByOne(Shoot shoot)
    {
        using var player = Player.With(options: shoot.Options);
        var goods = player.Game.GetSiginRewardList(new SiginVo { card_s = 1 }, isDouble: false);
        player.Game.getboxUI.boxRewardUI.ShowUI(goods);
        player.Wait(1.5f);
        shoot.Snap();
    }

    private static void JoystickAndHeroTag(Shoot shoot)
    {
        const string Hero = "jiansheng_1";
        using var player = Player.With([("gezi_3", Hero)], options: shoot.Options);
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Settle();

        Joystick.Create();
        var tag = PerfabManager.Instance.GetHeroInfo(Hero);
        tag.InitItem(Hero, isBlue: true);
        // The tag is tied to the first unit in the list, so the battle must have settled with at
        // least one unit on the player's side.
        tag.SetItemPos(ActorManager.Instance.playerList[0].Transform);
        shoot.Snap();
    }
}
