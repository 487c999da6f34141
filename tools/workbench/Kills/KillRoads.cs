/*
 * Plays scripted journeys through the game, chosen by name. Prepare starts a player on a save that
 * suits the road, and Travel then taps that player through it, so both need the same road, in that
 * order. As it goes, Travel calls mark with the name of the state that begins, which holds until
 * the next mark. KillChild tells that name with its frames and matches it against the state that a
 * kill is aimed at, so renaming a state here changes what an aim must say.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Kills;

/// <summary>The roads that the kill trial's game travels, each through states in which something is paid or earned.</summary>
internal static class KillRoads
{
    private const int Level = 20;
    private const int AnHour = 3600;

    /// <summary>Wins any fight that the roads lead to, however the tables are tuned.</summary>
    private static readonly (string, string)[] strong =
    [
        ("gezi_2", "daobing_12"),
        ("gezi_3", "daobing_12"),
        ("gezi_4", "dunbing_12"),
        ("gezi_10", "gongjianshou_12"),
    ];

    /// <summary>
    /// Each name needs its case in Travel. Prepare sends names it does not list to its default
    /// save, so a misspelt road starts a game and fails only once it travels.
    /// </summary>
    public static readonly string[] Names =
    [
        "line-up",
        "main level, collect",
        "main level, double",
        "lucky wheel",
        "sign-in",
        "idle gold",
        "gold dungeon",
        "tower dungeon",
        "boss",
        "map attack",
        "map pickup",
    ];

    /// <summary>Writes the save that the road begins on, and starts the game on it.</summary>
    public static Player Prepare(string road, HeadlessOptions options) =>
        road switch
        {
            "line-up" => Player.With(
                level: 5,
                gold: 1_000_000,
                edit: save => CardVo.Data.Keys.ToList().ForEach(save.BuyNewCard),
                options: options
            ),
            "sign-in" => Player.With(level: Level, edit: _ => UserDBKey.siginNum.Value = 0, options: options),
            "map attack" or "map pickup" => Player.With(strong, level: 19, castle: 7, options: options),
            "lucky wheel" => Player.With(level: Level, castle: Level, options: options),
            "idle gold" => Player.With(
                level: Level,
                castle: Level,
                edit: _ =>
                {
                    // Away for an hour, with the castle's store filling since long before.
                    UserDBKey.offLineTime.Value = DateUtils.GetCurrentSecond() - AnHour;
                    // A plain 3600, not an hour before now as on the line above: read as a clock
                    // time, it lies far in the past.
                    UserDBKey.onLineTime.Value = AnHour;
                },
                options: options
            ),
            _ => Player.With(strong, level: Level, options: options),
        };

    public static void Travel(string road, Player player, Action<string> mark)
    {
        switch (road)
        {
            case "line-up":
                player.OpenLineUp();
                mark("line-up");
                // Twenty purchases share one mark, so the ledger can change many times within this
                // one state. The reward window is closed before the next purchase is tapped.
                for (int purchase = 0; purchase < 20; purchase++)
                {
                    player.Tap("btnGetNewCard");
                    player.Tap("RewardUI/btnClose");
                }
                break;
            case "main level, collect":
            case "main level, double":
                player.OpenLineUp();
                FightAndCollect(
                    player,
                    mark,
                    "main level",
                    road.EndsWith("double", StringComparison.Ordinal) ? "btnGetDouble" : "btnGetNor"
                );
                // Ends on the button's return rather than after a fixed time, so the way back from
                // the result belongs to the road as well.
                player.WaitUntil(() => player.CanTap("btnBattle"));
                break;
            case "lucky wheel":
                player.Tap("btnGacha");
                foreach (string button in new[] { "btnDoGacha", "btnGetVideo" })
                {
                    // The wheel is turned twice, the second time for a video, under the same state
                    // names. KillChild does not restart its count of frames between them, so an
                    // aim deep into a state can fall in the second turn.
                    mark("lucky wheel, paying");
                    player.Tap(button);
                    if (button == "btnGetVideo")
                        WatchVideo(player);
                    player.WaitUntil(() => player.CanTap("RewardNorUI/btnGet"), withinSeconds: 20);
                    mark("lucky wheel, prize shown");
                    player.Wait(0.5f);
                    player.Tap("RewardNorUI/btnGet");
                }
                break;
            case "sign-in":
                mark("sign-in, before the claim");
                // Half a second of frames before the claim, so that a kill has room to fall in
                // this state.
                player.Wait(0.5f);
                player.Tap("btnGetDouble");
                // KillChild puts its own names on the frames in which the video plays and on about
                // a second after it pays, so this name is left with the frames around those.
                mark("sign-in, after the claim");
                WatchVideo(player);
                // Keeps the last state's name a second longer; once Travel returns, KillChild
                // reports "done" instead.
                player.Wait(1);
                break;
            case "idle gold":
                mark("offline gold, before the claim");
                player.Wait(0.5f);
                player.Tap("OffLineUI/btnDouble");
                mark("offline gold, after the claim");
                WatchVideo(player);
                player.Wait(1);
                mark("hub, idle");
                player.Wait(20);
                // The castle is tapped once isReceive is set, for which the road waits up to 600
                // seconds more. That time still counts as "hub, idle".
                player.WaitUntil(() => player.Game.isReceive, withinSeconds: 600);
                player.Tap("goldCastleBtn");
                mark("idle gold, before the claim");
                player.Wait(0.5f);
                player.Tap("OffLineUI/btnGet");
                mark("idle gold, after the claim");
                player.Wait(1);
                break;
            case "gold dungeon":
            case "tower dungeon":
                player.Tap("btnFuBen");
                player.Tap(road == "gold dungeon" ? "btnStart_fb1" : "btnStart_fb2");
                // The mark comes after settling, so frames on the way into the battle still carry
                // the earlier name, KillChild's "starting".
                player.Settle();
                mark(road + ", battle");
                player.Fight();
                mark(road + ", result");
                player.Wait(0.5f);
                player.Tap("overWindow/btnVideo");
                mark(road + ", after the video");
                WatchVideo(player);
                player.Wait(1);
                break;
            case "boss":
                player.EnterLair();
                mark("boss, fight");
                player.Fight();
                mark("boss, fallen");
                player.Wait(0.5f);
                player.Tap("BossOverUI/btnVideo");
                mark("boss, after the video");
                WatchVideo(player);
                player.Wait(1);
                break;
            case "map attack":
                player.OpenMap();
                // Takes the first point found under the node. The prepared save has to leave one
                // there, or the index throws and the road breaks off.
                player.TapOnMap(player.Game.Map.MapCitytNode.SceneObject.GetAllInChildren<MapWarPoint>()[0]);
                player.Tap("MapBattleUI/OffenseBrn");
                player.Settle();
                mark("map, attack");
                player.Fight();
                mark("map, result");
                player.Wait(0.5f);
                player.Tap("MapBattleOverUI/btnBack");
                player.Wait(1);
                break;
            case "map pickup":
                player.OpenMap();
                player.TapOnMap(player.Game.Map.MapAwardNode.SceneObject.GetAllInChildren<MapWarPoint>()[0]);
                // The one mark of this road is set before the claim, so the state covers the
                // frames on both sides of it.
                mark("map, pickup");
                player.Tap("MapAwardUI/OffenseBrn");
                player.Wait(1);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(road), road, "There is no such road.");
        }
    }

    private static void FightAndCollect(Player player, Action<string> mark, string place, string button)
    {
        mark(place + ", battle");
        player.Fight();
        // The battle's state lasts until the button can be tapped, so it takes in the opening of
        // the result too.
        player.WaitUntil(() => player.CanTap(button));
        mark(place + ", result before " + (button == "btnGetNor" ? "Collect" : "Double"));
        player.Wait(0.5f);
        player.Tap(button);
        mark(place + ", result after " + (button == "btnGetNor" ? "Collect" : "Double"));
        // Collect pays without a video; only Double has one to sit through.
        if (button == "btnGetDouble")
            WatchVideo(player);
        player.Wait(1);
    }

    // The house video pays once it has played to its end.
    private static void WatchVideo(Player player) => player.Wait(HouseAdCard.VideoSeconds + 1.5f);
}
