/*
 * Builds RewardUI so that a card back swings in, narrows to its edge and gives way to the bought
 * card, which widens from its edge. The reveal clip plays on the screen and finds its targets by
 * node name, so names in Build and paths in the clip must agree. A luck bar with a tip sits below
 * the cards, and AddButtons puts the choices at the foot.
 */
namespace Sevenfold.Content;

/// <summary>A bought card turning face up, the luck bar, and the offer of another.</summary>
internal static class NewCardScreen
{
    private const float CardY = 180;
    private const int CardWidth = 320;
    private const int CardHeight = 430;

    /// <summary>
    /// The back settles at 0.7 and its face then shrinks to no width at 1. At that same key the
    /// back is hidden, the card and glow appear, and the game is told that the animation is over.
    /// </summary>
    private static readonly KeyframeClip reveal = new KeyframeClip("reveal", 0.5f)
        .Scale("Back", (0, 0.3f), (0.45f, 1.06f), (0.7f, 1))
        .Roll("Back", (0, -24), (0.45f, 5), (0.7f, 0))
        .ScaleX("Back/Face", (0, 1), (0.7f, 1), (1, 0))
        .Show("Back", 0, 1)
        .Show("Glow", 1)
        .Show("Card", 1)
        .Event<RewardUI>(1, _ => Game.instance.OnBuyCardAnimationFinish());

    /// <summary>
    /// Begins at width 0, where reveal leaves the back, so that the two clips read as one turn.
    /// </summary>
    private static readonly KeyframeClip faceUp = new KeyframeClip("face up", 0.22f).ScaleX(
        "",
        (0, 0),
        (0.7f, 1.08f),
        (1, 1)
    );

    public static RewardUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<RewardUI>().Playing(reveal);
        screen.DeepBackdrop();
        screen.imgRotate = screen.Glow(860).At(0, CardY).PopsIn();
        screen.txtTitle = screen.Headline(y: 480);

        // The chain ends on the inner picture, so this variable holds Face and not Back. What is
        // added to it narrows with the face, while the outer node takes the swing and the growth.
        var back = screen
            .Node("Back")
            .At(0, CardY)
            .Picture(Shapes.Plate(Palette.Frame, 20, edged: true), CardWidth, CardHeight, "Face");
        back.Picture(Shapes.Plate(Tone.Blue.Base, 12), 0, 0).Filling(new Insets(16)).Icon("crown", 170);
        screen.rewardCard = RewardCards
            .Soldier(screen, "Card", Tone.Green, CardWidth, CardHeight)
            .At(0, CardY)
            .Playing(faceUp);

        // The rim is 8 larger than the bar each way, so it shows 4 on every side.
        screen.Picture(Shapes.Plate(Palette.Frame, 26), 488, 52, "Rim").At(-20, -130);
        screen.luckBar = screen.Bar(Tone.Violet, 480, 44).At(-20, -130);
        screen.luckBar.Icon("soldier-card", 92).At(Anchor.Right, 16, 4).Turned(-10);
        // Above the bar, so that the buttons below leave room for the tutorial's hand.
        screen.txtTips = screen.Text(24, 600).Wrapping(2).At(0, -72);
        AddButtons(screen);
        return screen;
    }

    /// <summary>
    /// btnAngain and btnVideo have the same place and size, so showing both would stack one on the
    /// other.
    /// </summary>
    private static void AddButtons(RewardUI screen)
    {
        screen.btnClose = screen.CloseBar(nameof(screen.btnClose), 270, 116).At(-170, -340);
        screen.txtClose = screen.btnClose.Caption(36);

        var again = screen.btnAngain = screen
            .Button(nameof(screen.btnAngain), Tone.Gold, 310, 116)
            .At(146, -340)
            .ForQuickRepeats();
        screen.txtAngain = again.Text(32, 270).At(0, 26);
        screen.txtNewCardCost = again.Text(28, 120).Aligned(Alignment.Left).At(44, -16);
        screen.costLacking = screen.txtNewCardCost.LackingMark();
        screen.againLacking = again.LackingFace();
        again.Icon("gold", 38).At(-42, -16);

        screen.btnVideo = screen.Button(nameof(screen.btnVideo), Tone.Green, 310, 116).At(146, -340);
        screen.txtFree = screen.btnVideo.VideoCaption(36);
    }
}
