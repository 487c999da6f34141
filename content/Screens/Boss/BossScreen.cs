/*
 * Lays out the boss dialog and stores the parts that change in BossUI's fields. Figure makes a
 * captioned pill for each of the two counters, and AddButtons puts the two buttons and the end
 * stamp in one place. HealthBar is also called by BossResultScreen, so a change to it shows on
 * both screens.
 */
namespace Sevenfold.Content;

/// <summary>The boss's card: the boss in its lair above its health, its rewards and the way to attack it.</summary>
internal static class BossScreen
{
    private const int ButtonWidth = 380;
    private const int ButtonHeight = 116;
    private const float ButtonY = 94;
    private const float LairY = -212;
    private const float HealthBarWidth = 550;
    private const float HealthCaptionWidth = 360;

    public static BossUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<BossUI>();
        var dialog = screen.Dialog(height: 1000, width: 672, Tone.Red);
        dialog.Title.Saying(Tip.DemonLord);
        screen.BackBtn = dialog.CloseButton(nameof(screen.BackBtn));

        var body = dialog.Body;
        var lair = body.Art("Art/boss-lair", 600, 380).At(Anchor.Top, 0, LairY);
        screen.BossIcon = lair.Art("Texture/Card/boss", 370, 370).At(0, 14);
        (screen.Lifebar, screen.LifebarText) = HealthBar(body.Node("Health").At(Anchor.Top, 0, -440));

        body.Text(26, 400).InInk(Palette.FadedInk).Saying(Tip.BossRewards).At(Anchor.Top, 0, -502);
        // Pills and gaps add up to 220 + 184 + 172 + 2 × 12 = 600, the width of the lair picture
        // above.
        var rewards = body.Row(gap: 12).At(Anchor.Top, 0, -562);
        screen.GoldText = rewards.Pill("gold", 220, 72).Amount;
        screen.WoodText = rewards.Pill("wood", 184, 72).Amount;
        screen.DiamondText = rewards.Pill("diamond", 172, 72).Amount;

        screen.BossChallengesNumbel = Figure(body, "swords", Tip.BossChallenges, x: -153);
        screen.BossTime = Figure(body, "clock", Tip.NextBossIn, x: 153);
        AddButtons(screen, body, lair);
        return screen;
    }

    /// <summary>
    /// The bar of what is left of the boss, with a heart at its end, and on it whose health it is beside the share, so
    /// that it never reads as the player's own.
    /// </summary>
    public static (Picture Fill, Label Percent) HealthBar(UiRect place)
    {
        var fill = place.Gauge(Tone.Red, HealthBarWidth, 50);
        // The heart is centred 6 outside the bar's left end and sticks out by 42, so the bar moves
        // 20 to the right to keep the pair near the middle.
        var track = fill.Transform.Parent!.At(20, 0);
        track.Icon("heart", 72).At(Anchor.Left, -6, 0);
        track
            .Text(26, HealthCaptionWidth)
            .Named("Whose")
            .Aligned(Alignment.Left)
            .Saying(Tip.BossHealthLeft)
            .At(Anchor.Left, 44 + HealthCaptionWidth / 2, 0);
        return (fill, track.Text(30, 120).Aligned(Alignment.Right).At(Anchor.Right, -80, 0));
    }

    /// <summary>
    /// Both figures share the same two heights, so only x differs: pills 294 wide at ±153 leave 12
    /// between them.
    /// </summary>
    private static Label Figure(UiRect body, string icon, int caption, float x)
    {
        body.Text(26, 290).InInk(Palette.FadedInk).Saying(caption).At(Anchor.Top, x, -636);
        var figure = body.Pill(icon, 294, 72);
        figure.Pill.At(Anchor.Top, x, -696);
        return figure.Amount;
    }

    private static void AddButtons(BossUI screen, UiRect body, Picture lair)
    {
        // Both buttons fill the same spot; if both are shown, btnVideo lies on top because it is
        // added later.
        var place = body.Node("Action").At(Anchor.Bottom, 0, ButtonY);
        screen.btnFight = place.Button(nameof(screen.btnFight), Tone.Gold, ButtonWidth, ButtonHeight);
        screen.btnFight.IconCaption("swords", 44).Saying(Tip.Fight);
        screen.btnVideo = place.Button(nameof(screen.btnVideo), Tone.Green, ButtonWidth, ButtonHeight);
        screen.btnVideo.VideoCaption(44).Saying(Tip.Fight);

        // One layer holds the stamp over the buttons and the dark plate over the lair, so showing
        // or hiding btnEnd switches both together. It has to be added after them to lie on top.
        var end = body.Layer(nameof(screen.btnEnd));
        screen.btnEnd = end.SceneObject;
        end.Stamp("Stamp", Tip.BossFallen, ButtonWidth, ButtonHeight).At(Anchor.Bottom, 0, ButtonY);
        end.Picture(Shapes.Plate(Palette.Night.WithAlpha(0.72f)), lair.Rect.Size.X, lair.Rect.Size.Y)
            .At(Anchor.Top, 0, LairY)
            .Icon("trophy", 200);
    }
}
