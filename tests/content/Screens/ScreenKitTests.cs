/*
 * Plays real screens through a Player and checks that their drawing and wording agree with their
 * meaning. Most tests build a save, open a screen by tapping, wait for it to settle, and then read
 * its labels or the SVG source behind its pictures. The two colour checks share a pattern: a
 * helper examines whatever is shown now and adds the paths it found to a list, and the test ends
 * by requiring certain screens or buttons in that list. The last test reads the table of tips
 * alone, without scenes.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Sevenfold.Pilot;

namespace Sevenfold.Content.Tests.Screens;

/// <summary>That the screens draw alike what means alike, and say what they show.</summary>
public sealed partial class ScreenKitTests
{
    [Fact]
    public void Every_button_that_closes_is_the_kits_red_whether_a_cross_or_captioned_Close_or_Back()
    {
        // Outlives both players, so the closing loop can prove that each named screen really was
        // open when its buttons were checked.
        var seen = new List<string>();
        using (var player = Player.With([("gezi_3", "gongjianshou_3")], level: 30, gold: 3000))
        {
            player.OpenLineUp();
            player.Tap("btnGetNewCard");
            player.Wait(1.5f);
            AssertClosingButtonsRed(seen);
            player.Game.rewardCardUI.ShowLuckUI();
            player.Wait(0.6f);
            AssertClosingButtonsRed(seen);
            player.Game.ShowNorRewardUI(player.Game.GetSiginRewardList(new SiginVo { gold = 1500 }, isDouble: false));
            player.Wait(1);
            AssertClosingButtonsRed(seen);
        }

        using (var player = Player.With([("gezi_2", "daobing_1")], level: 19, castle: 7))
        {
            player.OpenMap();
            player.Tap("City_1");
            player.Tap("OffenseBrn");
            player.Settle();
            player.Fight();
            player.Wait(1);
            AssertClosingButtonsRed(seen);
        }

        foreach (string screen in new[] { "RewardUI", "LuckUI", "RewardNorUI", "MapBattleOverUI" })
            Assert.Contains(seen, path => path.Contains(screen, StringComparison.Ordinal));
    }

    /// <summary>Checks the closing buttons now shown, and notes their paths.</summary>
    private static void AssertClosingButtonsRed(List<string> seen)
    {
        // Captions come from the tips, so the search follows the wording in use rather than a
        // fixed English text.
        string[] closes = [Tips.Text(Tip.Close), Tips.Text(Tip.Back)];
        // Either sign is enough: a label whose whole text is one of the captions, or a picture
        // with the cross icon, anywhere under the button.
        var closing = SceneObject
            .FindComponents<BtnClick>()
            .Where(button =>
                button.SceneObject.GetAllInChildren<Label>().Any(label => closes.Contains(label.Text))
                || button
                    .SceneObject.GetAllInChildren<Picture>()
                    .Any(icon => icon.Sprite == Assets.Load<Sprite>("Icons/close"))
            )
            .ToList();
        // With no closing button found, the loop below would check nothing and pass.
        Assert.NotEmpty(closing);
        foreach (var button in closing)
        {
            // The face is a vector drawing, so its colour is looked for as hex text in the SVG
            // source; a button whose sprite has another kind of texture fails at the cast.
            string face = ((SvgTexture)button.Require<Picture>().Sprite!.Texture).Source;
            Assert.True(
                face.Contains(Shapes.Hex(Kit.Closing.Base), StringComparison.Ordinal),
                $"{button.SceneObject.Path} is not the closing red."
            );
            seen.Add(button.SceneObject.Path);
        }
    }

    [Fact]
    public void No_screen_offers_two_gold_actions_at_once_not_even_with_both_dungeons_open()
    {
        using var player = Player.With([("gezi_3", "daobing_4")], level: 20);
        player.Settle();
        var seen = new List<string>();
        AssertOneGoldAction(seen);
        player.Tap("btnFuBen");
        player.Wait(1);
        // Both start buttons have to be open to a tap here, or the check that follows would not
        // meet the case in the test's name.
        Assert.True(player.CanTap("btnStart_fb1") && player.CanTap("btnStart_fb2"));
        AssertOneGoldAction(seen);
        player.Tap("btnClose");
        player.OpenLineUp();
        AssertOneGoldAction(seen);

        // Guards against a pass in which no gold button was recognised at all.
        foreach (string button in new[] { "btnStartGame", "btnBattle" })
            Assert.Contains(seen, path => path.EndsWith(button, StringComparison.Ordinal));
    }

    /// <summary>Checks that a click reaches one gold button at most now, and notes which.</summary>
    private static void AssertOneGoldAction(List<string> seen)
    {
        // A button is gold if its sprite equals the gold slab for its own height, cut to a whole
        // number. This relies on Slab giving an equal sprite for equal arguments. Gold buttons
        // that a click cannot reach, such as those under a window, are left out.
        string[] golden =
        [
            .. SceneObject
                .FindComponents<BtnClick>()
                .Where(button =>
                    button.Get<Picture>()?.Sprite == Shapes.Slab(Tone.Gold, (int)button.Rect.Size.Y)
                    && Player.IsReachable(button.SceneObject)
                )
                .Select(button => button.SceneObject.Path),
        ];
        Assert.True(golden.Length <= 1, $"Gold, side by side: {string.Join(", ", golden)}");
        seen.AddRange(golden);
    }

    [Fact]
    public void The_maps_purse_pills_are_solid()
    {
        using var player = Player.With(level: 19, castle: 7);
        player.OpenMap();
        var map = player.Game.mapUI;
        foreach (var amount in new[] { map.txtGold, map.txtWood, map.txtDiamond })
        {
            var pill = amount.Rect.Parent!.Require<Picture>();
            string drawing = ((SvgTexture)pill.Sprite!.Texture).Source;
            // Every opacity written in the drawing is read with the invariant culture, so that
            // "0.5" parses alike on any machine. A drawing that names no opacity yields an empty
            // sequence and passes.
            var opacities = Opacity()
                .Matches(drawing)
                .Select(match => float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            // The tint can make a pill translucent even when its drawing is solid, so both are
            // checked.
            Assert.Equal(1, pill.Color.A);
            Assert.All(opacities, opacity => Assert.Equal(1, opacity));
        }
    }

    /// <summary>
    /// Each drawing argument is a piece of SVG source that has to occur in the banner for that type
    /// of level.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Coin, "href=\"#gold-chest\"")]
    [InlineData(LevelType.Wood, "url(#tan)")]
    [InlineData(LevelType.Diamond, "href=\"#diamond\"")]
    public void A_reward_levels_banner_shows_the_currency_it_pays(LevelType type, string drawing)
    {
        using var player = Player.With([("gezi_3", "daobing_4")], edit: save =>
            save.gameLevel = LevelConfigVo.FirstOf(type)
        );
        player.OpenLineUp();
        string banner = ((SvgTexture)player.Game.mainUI.LevelTypeImg.Sprite!.Texture).Source;
        Assert.Contains(drawing, banner, StringComparison.Ordinal);
    }

    [Fact]
    public void The_lucky_picks_later_prices_are_in_gold_coins()
    {
        using var player = Player.With([("gezi_3", "gongjianshou_3")], level: 30, gold: 100_000);
        player.OpenLineUp();
        player.Game.rewardCardUI.ShowLuckUI();
        player.Wait(0.6f);
        // Taking the first card moves the second one on to its later price, which is what the
        // caption below must show.
        player.Tap("card1/btnGet");
        player.Wait(1);

        var caption = player.Game.luckUI.card2.btnGet!.SceneObject.GetInChildren<Label>()!;
        // The tag's index 0 points into the label's own list of sprites, so the text alone does
        // not tell which icon is drawn; the next check ties entry 0 to the gold icon.
        Assert.Equal($"<sprite index=0> {MathUtils.GetSimpleMoney(player.Save.GetBuyCardMoneny())}", caption.Text);
        Assert.Same(Assets.Load<Sprite>("Icons/gold"), caption.Sprites!.Sprites[0]);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.ChineseSimplified)]
    public void The_chest_screen_is_headed_by_what_it_shows_not_by_the_task_of_opening_one(Language language)
    {
        using var player = Player.With(level: 30, options: new HeadlessOptions { Language = language });
        player.Game.OpenBox(GetBoxType.TaleBox);
        player.Wait(1.5f);
        Assert.Equal(Tips.Text(Tip.ChestRewards), player.Game.getboxUI.Textgoon.Text);
        // Fails if the two tips ever come to share one wording in a language, which the check
        // above would let through.
        Assert.NotEqual(Tips.Text(Tip.GoalOpenBox), player.Game.getboxUI.Textgoon.Text);
    }

    [Fact]
    public void A_count_of_seconds_carries_its_unit_in_both_languages_and_the_tower_counts_floors()
    {
        using var host = Player.StartWithoutScenes(new HeadlessOptions());
        // The Chinese text selects the tips that count seconds, and each one's English text must
        // then have "{0} s", which "{0} seconds" would satisfy too.
        var counts = Tips.Data.Values.Where(tip => tip.Tips_CH.Contains("{0} 秒", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(counts);
        Assert.All(counts, tip => Assert.Contains("{0} s", tip.Tips_EN, StringComparison.Ordinal));

        string tower = Tips.Data[Tip.TowerClimb.ToText()].Tips_EN;
        Assert.Contains("floor", tower, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Group 1 is the number. The pattern is not anchored, so fill-opacity="0.5" matches as well as
    /// opacity="0.5", and both give 0.5.
    /// </summary>
    [GeneratedRegex("""opacity="([0-9.]+)""")]
    private static partial Regex Opacity();
}
