/*
 * Leads one wealthy player through the game's screens in a single run and scans the visible labels
 * at each stop. Look adds what ShownSums finds to one list, and only the end of the walk asserts
 * that it is empty, so a run reports the faults of all stops together. ShownSums drops hidden
 * labels and the listed exceptions, strips markup, and then looks for long numbers that stand
 * alone. The order of stops matters: each screen is closed before the next is opened, and the
 * fights move the game on to the levels that later stops need.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sevenfold.Journeys;

/// <summary>Every screen that shows a sum writes it the one way: plain up to 1000, and above that like "54.00k".</summary>
public sealed partial class MoneyTextTests
{
    [Fact]
    public void No_screen_writes_a_sum_above_1000_in_full()
    {
        using var player = Player.With(
            [.. Armies.Strong, ("gezi_5", "daobing_8")],
            level: 26,
            castle: 40,
            gold: 123_456,
            edit: save =>
            {
                // Sums up to 1000 may be written plain, so the purse has to hold far more of each
                // kind for a scan to prove anything.
                save.AddWood(54_321);
                save.AddDiamond(2_345);
            }
        );
        var faults = new List<string>();
        // Away for a day: the castle has filled its store, which the first screen pays, and a sign-in day is due.
        player.Restart(TimeSpan.FromDays(1));
        // A scan of a screen that failed to open would find no fault and pass, so the walk first
        // makes sure that the popup is there.
        Assert.True(player.Sees("OffLineUI"));
        Look("the idle gold");
        player.Tap("OffLineUI/btnGet");
        player.Wait(0.5f);
        Assert.True(player.Sees("SiginUI"));
        Look("the sign-in");
        player.Tap("SiginUI/btnClose");
        player.Settle();
        Look("the castle");

        player.Tap("btnHero");
        player.Wait(0.5f);
        Look("the heroes");
        player.Tap("HeroUpgradeUI/btnClose");

        player.OpenLineUp();
        // Sells the unit that was added to the army on this cell at the start. The short wait lets
        // the sale's sum appear, and the scan must come while it still shows.
        player.Drag("gezi_5", "SellZone");
        player.Wait(0.3f);
        Look("a sale");
        player.Tap("BarracksBtn");
        player.Wait(0.5f);
        Look("the barracks");
        player.Tap("BackBtn_1");

        // The fight has to be won, since the win brings the timed level asserted below, whose
        // result screen has other amounts and an exception of its own.
        Assert.True(player.Fight());
        player.WaitUntil(() => player.CanTap("btnGetNor"), 5);
        Look("the main level's result");
        player.Tap("btnGetNor");
        player.Settle();
        Assert.True(player.Game.IsTimedLevel);
        Assert.True(player.Fight());
        player.WaitUntil(() => player.CanTap("btnGetNor"), 5);
        Look("a timed level's result");
        player.Tap("btnGetNor");
        player.Settle();
        player.Tap("backBtn");
        player.Settle();

        player.Tap("btnShop");
        player.Wait(0.5f);
        Look("the shop");
        player.Tap("ShopUI/btnClose");

        player.Tap("btnTask");
        player.Wait(0.5f);
        Look("the tasks");
        player.Tap("TaskUI/btnClose");

        // The lair gives two screens to scan: the result first, and the boss's card once that
        // result is closed.
        player.EnterLair();
        Assert.True(player.Fight());
        player.Wait(1);
        Look("the boss's result");
        player.Tap("BossOverUI/btnoOverClose");
        player.Settle();
        Look("the boss's card");
        player.Tap("BossUI/BackBtn");

        player.Tap("btnFuBen");
        player.Wait(0.5f);
        Look("the dungeons");
        // Starts the second dungeon, the tower, whose rewards are held to the rule; only the first
        // dungeon's card is excepted.
        player.Tap("btnStart_fb2");
        player.Settle();
        Assert.True(player.Fight());
        player.Wait(1);
        Look("the tower's result");
        player.Tap("overWindow/btnoOverClose");
        player.Settle();

        player.OpenMap();
        // The map has two kinds of points to visit: a pickup opens its award at once, while a city
        // leads through the attack screen to a fight.
        player.TapOnMap(player.Game.Map.MapAwardNode.SceneObject.GetAllInChildren<MapWarPoint>()[0]);
        player.Wait(0.5f);
        Look("a pickup");
        player.Tap("MapAwardUI/BackBrn");
        var city = player.Game.Map.MapCitytNode.SceneObject.GetAllInChildren<MapWarPoint>()[0];
        player.TapOnMap(city);
        player.Wait(0.5f);
        Look("the attack");
        player.Tap("MapBattleUI/OffenseBrn");
        player.Settle();
        Assert.True(player.Fight());
        player.Wait(1);
        Look("the map's result");

        // The list is the failure message, one fault to a line, so a single run names the
        // offending labels with their screens.
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Takes in the labels shown at this moment, whichever screen they belong to, so a label
        // that stays on show is reported again at each stop. The name given only tells the reader
        // where the walk stood.
        void Look(string where) =>
            faults.AddRange(ShownSums(player).Select(label => $"{where}: \"{label.Text}\" ({label.SceneObject.Path})"));
    }

    /// <summary>
    /// The labels that show a large number in full by design, each with its reason; every other shown label is held to
    /// the rule.
    /// </summary>
    private static readonly (string Reason, Func<Label, bool> Excepts)[] exceptions =
    [
        ("the gold dungeon's card lists its rewards plain, beside the tower's written short", label =>
            label.Transform.IsWithin(Game.instance.fubenUI.card_fb1.awardNode)
        ),
        ("a timed level's result writes what its prop yielded in full, on its Double as in its haul", label =>
            Game.instance.IsTimedLevel
            && label.SceneObject.GetInParents<SettlementUI>() is { } result
            && (
                label == result.txtGoldNum
                || label == result.txtWoodNum
                || label == result.txtDiamondNum
                || label.Transform.IsWithin(result.doubleAmounts.Transform)
            )
        ),
        ("a hero's or a troop's health and attack are measures of strength, not sums of money", label =>
            label.SceneObject.GetInParents<UpgradeItem>() is { } hero
                && (label == hero.txtHp || label == hero.txtAttack)
            || label.SceneObject.GetInParents<SoldierItem>() is { } troop
                && (label == troop.txtHp || label == troop.txtAttack)
        ),
    ];

    /// <summary>The shown labels that write a whole number above 1000 in full, which no sum may be.</summary>
    private static IEnumerable<Label> ShownSums(Player player) =>
        SceneObject
            .FindComponents<Label>()
            .Where(label => label.Enabled && label.Color.A > 0)
            .Where(label => !exceptions.Any(exception => exception.Excepts(label)))
            .Where(label =>
                fullSum()
                    .Matches(markup().Replace(label.Text, " "))
                    .Any(match => long.Parse(match.Value, CultureInfo.InvariantCulture) > 1000)
            );

    // Digits that stand alone: not a count such as "12/200", a time, a share or a part of "1.50k".
    [GeneratedRegex(@"(?<![\d.,:/%-])\d{4,}(?![\d.,:/%])")]
    private static partial Regex fullSum();

    /// <summary>
    /// Tags give way to a space rather than to nothing, so that numbers on either side do not run
    /// together: "12&lt;b&gt;3456&lt;/b&gt;" becomes "12 3456 " and 3456 is caught, where plain
    /// removal would read 123456.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex markup();
}
