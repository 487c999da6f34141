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
            level: 25,
            castle: 40,
            gold: 123_456,
            edit: save =>
            {
                save.AddWood(54_321);
                save.AddDiamond(2_345);
            }
        );
        var faults = new List<string>();
        Look("the castle");

        player.OpenLineUp();
        player.Drag("gezi_5", "SellZone");
        player.Wait(0.3f);
        Look("a sale");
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
        player.Tap("btnStart_fb2");
        player.Settle();
        Assert.True(player.Fight());
        player.Wait(1);
        Look("the tower's result");
        player.Tap("overWindow/btnoOverClose");
        player.Settle();

        player.OpenMap();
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

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void Look(string where) =>
            faults.AddRange(ShownSums(player).Select(label => $"{where}: \"{label.Text}\" ({label.SceneObject.Path})"));
    }

    /// <summary>The shown labels that write a whole number above 1000 in full, which no sum may be.</summary>
    private static IEnumerable<Label> ShownSums(Player player)
    {
        // Plain on purpose: the gold dungeon's card lists its rewards so, beside the tower's written short.
        var plainByDesign = player.Game.fubenUI.card_fb1.awardNode;
        return SceneObject
            .FindComponents<Label>()
            .Where(label => label.Enabled && label.Color.A > 0 && !label.Transform.IsWithin(plainByDesign))
            .Where(label =>
                fullSum()
                    .Matches(markup().Replace(label.Text, " "))
                    .Any(match => long.Parse(match.Value, CultureInfo.InvariantCulture) > 1000)
            );
    }

    // Digits that stand alone: not a count such as "12/200", a time, a share or a part of "1.50k".
    [GeneratedRegex(@"(?<![\d.,:/%-])\d{4,}(?![\d.,:/%])")]
    private static partial Regex fullSum();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex markup();
}
