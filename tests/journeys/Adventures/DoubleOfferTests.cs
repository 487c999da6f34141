/*
 * Plays one win for each kind of result and compares the amounts drawn on its Double button with
 * what the purse gains once that button is tapped. The purse is read before the fight, after the
 * win and after the video. The last two readings decide which currencies the button must name, the
 * first and last decide the figure beside each. Enter starts the battle, Offer finds the button of
 * an adventure's result, and Shown reads its labels.
 */
namespace Sevenfold.Journeys;

/// <summary>That every result's Double names, in one form, each currency that its video pays and what the win comes to.</summary>
public sealed class DoubleOfferTests
{
    public enum Result
    {
        Level,
        WoodLevel,
        Dungeon,
        Map,
        Boss,
    }

    [Theory]
    [InlineData(Result.Level)]
    [InlineData(Result.WoodLevel)]
    [InlineData(Result.Dungeon)]
    [InlineData(Result.Map)]
    [InlineData(Result.Boss)]
    public void A_wins_Double_shows_as_money_each_currency_that_its_video_pays_and_no_other(Result result)
    {
        using var player = Player.With(
            Armies.Strong,
            level: result switch
            {
                Result.Level => 19,
                Result.WoodLevel => 17,
                Result.Map => 19,
                _ => 100,
            },
            castle: 7
        );
        Enter(player, result);
        // Read after Enter, so whatever changes the purse on the way in stays out of the sums.
        var before = Purse(player);
        Assert.True(player.Fight());

        var (button, amounts) = result is Result.Level or Result.WoodLevel
            ? (player.Game.settlementUI.btnGetDouble, player.Game.settlementUI.doubleAmounts)
            : Offer(player, result);
        player.WaitUntil(() => Player.IsReachable(button.SceneObject), 5);
        var shown = Shown(button, amounts);
        var beforeVideo = Purse(player);
        player.Tap(button);
        player.Settle();

        var after = Purse(player);
        // Item2 is the whole gain and Item3 the video's share. With gold at 100, then 150 after
        // the win and 200 after the video, they are 100 and 50, so gold shows as +100. A currency
        // that only the win paid has a share of 0 and drops out.
        string[] expected =
        [
            .. new[]
            {
                ("gold", after.Gold - before.Gold, after.Gold - beforeVideo.Gold),
                ("wood", after.Wood - before.Wood, after.Wood - beforeVideo.Wood),
                ("diamond", after.Diamonds - before.Diamonds, after.Diamonds - beforeVideo.Diamonds),
            }
                .Where(gain => gain.Item3 > 0)
                .Select(gain => $"{gain.Item1} +{MathUtils.GetSimpleMoney(gain.Item2)}"),
        ];
        // Without this, a video that pays nothing and a button that names nothing would pass as
        // two equal empty lists.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, shown);
    }

    private static (BtnClick, DoubleAmounts) Offer(Player player, Result result)
    {
        AdventureResult screen = result switch
        {
            Result.Dungeon => player.Game.fubenUI,
            Result.Map => player.Game.mapBattleOverUI,
            _ => player.Game.bossOverUI,
        };
        return (screen.btnVideo, screen.doubleAmounts);
    }

    /// <summary>Each amount that shows, after the name of its currency, checked to lie on the button.</summary>
    private static string[] Shown(BtnClick button, DoubleAmounts amounts)
    {
        var face = button.Rect.ScreenBounds;
        // The order gold, wood, diamond must match the expected list, as the two are compared in
        // sequence.
        var shown = new[] { ("gold", amounts.txtGold), ("wood", amounts.txtWood), ("diamond", amounts.txtDiamond) }
            .Where(pair => pair.Item2.SceneObject.ActiveInHierarchy)
            .ToArray();
        Assert.All(shown, pair =>
            Assert.True(
                face.Contains(pair.Item2.Rect.ScreenBounds.Min) && face.Contains(pair.Item2.Rect.ScreenBounds.Max),
                $"\"{pair.Item2.Text}\" at {pair.Item2.Rect.ScreenBounds} is not on the button at {face}."
            )
        );
        return [.. shown.Select(pair => $"{pair.Item1} {pair.Item2.Text}")];
    }

    private static void Enter(Player player, Result result)
    {
        if (result is Result.Level or Result.WoodLevel)
            player.OpenLineUp();
        else
            player.SetOut(
                result switch
                {
                    Result.Dungeon => Adventure.Dungeon,
                    Result.Map => Adventure.Map,
                    _ => Adventure.Boss,
                }
            );
    }

    private static LevelSpoils Purse(Player player) => new(player.Save.gold, player.Save.wood, player.Save.diamond);
}
