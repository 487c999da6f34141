/*
 * Builds the tutorial's overlay and hands its parts to a TutorialUI. Build adds the shade first,
 * then the merge lesson, and last a layer of hints, raised to a sorting order of its own, with the
 * halo, the advice and the finger. The lesson has its own light: Spotlight rings one rectangle
 * with shade, and a panel below shows two cards of level 1 making one of level 2.
 */
namespace Sevenfold.Content;

/// <summary>The tutorial's overlay: a shade, a hand, the King's advice, and the lesson on merging.</summary>
internal static class TutorialScreen
{
    private const float Darkness = 0.5f;
    private const float AdviceWidth = 660;
    private const float AdviceHeight = 150;

    /// <summary>How far the light reaches beyond the middles of the outer cells.</summary>
    private const float SpotlightMargin = 76;

    /// <summary>
    /// Alpha falls from 1 to 0.35 halfway and returns to 1, so the loop has no jump. Each step
    /// replaces the whole colour with white, so a tint set on the picture would be lost.
    /// </summary>
    private static readonly KeyframeClip shimmer = new KeyframeClip("shimmer", 1)
        .Drive<Picture>(
            "",
            (picture, alpha) => picture.Color = Color.White.WithAlpha(alpha),
            (0, 1),
            (0.5f, 0.35f),
            (1, 1)
        )
        .Looping();

    public static TutorialUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<TutorialUI>();
        screen.imgBgk = screen.Backdrop(Darkness);
        screen.darknessOverWindow = 0.45f;
        AddMergeLesson(screen);

        var hints = screen.Layer("Hints").Raised(SortingOrder.TutorialHints);
        screen.halo = hints.Node("Halo");
        // Negative insets push the picture 18 beyond the node on every side, so the ring lies
        // around the target and not on it; sizing the node sizes the ring.
        screen.halo.Picture(Halo(), 0, 0).Filling(new Insets(-18)).Playing(shimmer);
        AddAdvice(screen, hints);
        screen.finger = hints.Node("Finger").Add<GuideFinger>();
        // The picture is shifted right and down, so the node's own point falls on its upper left
        // part, and moving the node aims that part of the hand.
        screen.finger.Hand(104).At(33, -35);
        (screen.finger.drawnParts, screen.finger.tapDepth) = (Kit.HandDrawn, Kit.HandTap);
        return screen;
    }

    private static void AddAdvice(TutorialUI screen, UiRect hints)
    {
        // This node and the next just mark places, 110 and 380 above the bottom; the advice itself
        // gets no position here and starts hidden.
        screen.textHome = hints.Node("AdviceHome", AdviceWidth, AdviceHeight).At(Anchor.Bottom, 0, 110);
        screen.textAside = hints.Node("AdviceAside").At(Anchor.Bottom, 0, 380);
        var advice = screen.buyCardShow = hints.Node("Advice", AdviceWidth, AdviceHeight).AsListRow().PopsIn().Hidden();
        var (card, portrait) = advice.CardFrame(Tone.Gold, 164, 168, foot: 12);
        card.At(Anchor.Left, 92, 22).Turned(4);
        portrait.Sprite = Assets.Load<Sprite>("Texture/Card/jiansheng");
        screen.textTips = advice.Text(32, 440).InInk().Wrapping(3).Aligned(Alignment.Left).At(94, 4);
    }

    private static void AddMergeLesson(TutorialUI screen)
    {
        var lesson = screen.compShow = screen.Layer(nameof(MergeLesson)).Hidden().Add<MergeLesson>();
        // The component sits on the outer, hidden layer and its pictures on this inner one, so the
        // two can be switched separately.
        var view = lesson.Layer("View");
        lesson.view = view.SceneObject;
        lesson.spotlight = Spotlight(view);
        (lesson.fromMark, lesson.ontoMark) = (Mark(view), Mark(view));

        var panel = view.Node("Panel", 690, 330).AsListRow().At(Anchor.Bottom, 0, 186).PopsIn();
        screen.textTitle = panel.Ribbon(Tone.Gold, 380);
        screen.textTitle.Transform.Parent!.At(Anchor.Top, 0, 0);
        Squad(panel, x: -190, level: 1);
        panel.Icon("plus", 48).At(-100, 30);
        Squad(panel, x: -10, level: 1);
        panel.Icon("arrow-up", 56).Turned(-90).At(88, 30);
        Squad(panel, x: 190, level: 2);
        screen.textTipsInfo = panel.Text(28, 640).InInk().Wrapping(2).At(0, -98);

        lesson.hand = view.Node("Demonstration");
        lesson.hand.Icon("hand", 110).At(35, -37);
    }

    private static void Squad(UiRect panel, float x, int level)
    {
        var (card, portrait) = panel.CardFrame(level == 1 ? Tone.Green : Tone.Gold, 116, 146, foot: 38);
        portrait.Sprite = Assets.Load<Sprite>("Texture/Card/daobing");
        card.At(x, 30).Stars(26).At(Anchor.Bottom, 0, 21).Show(level);
    }

    /// <summary>A rectangle with shade all round it, which stops the pointer everywhere else.</summary>
    private static UiRect Spotlight(UiRect view)
    {
        const float Far = 2000;
        var spotlight = view.Node("Spotlight");
        var gap = spotlight.Picture(Opening(), 0, 0, "Gap").Filling(new Insets(-SpotlightMargin));
        // The four shades touch the gap's sides without overlapping, since two layers of 0.5 would
        // darken to 0.75. Left and right take the gap's height; top and bottom are 2000 wide and
        // so cover the outer corners too.
        Shade(Anchor.LeftEdge, new(-Far / 2, 0), new(Far, 0));
        Shade(Anchor.RightEdge, new(Far / 2, 0), new(Far, 0));
        Shade(Anchor.Top, new(0, Far / 2), new(Far, Far));
        Shade(Anchor.Bottom, new(0, -Far / 2), new(Far, Far));
        return spotlight;

        void Shade(Anchor edge, Vector2 offset, Vector2 extraSize)
        {
            var shade = gap.Backdrop(Darkness).Rect;
            (shade.Anchor, shade.ExtraSize, shade.AnchoredPosition) = (edge, extraSize, offset);
        }
    }

    private static UiRect Mark(UiRect view)
    {
        var ring = Shapes.Draw(
            72,
            56,
            default,
            $"""
            <ellipse cx="36" cy="28" rx="30" ry="22" fill="none" stroke="{Shapes.Hex(Palette.Ink)}" stroke-width="9"/>
            <ellipse cx="36" cy="28" rx="30" ry="22" fill="none" stroke="{Shapes.Hex(
                Tone.Green.Top
            )}" stroke-width="4"/>
            """
        );
        return view.Picture(ring, 74, 62, "Mark").Pulsing().Rect;
    }

    private static Sprite Halo() =>
        Shapes.Draw(
            96,
            96,
            new Insets(44),
            $"""
            <g fill="none" stroke="{Shapes.Hex(Tone.Gold.Top)}">
              <rect x="9" y="9" width="78" height="78" rx="31" stroke-width="16" opacity=".3"/>
              <rect x="11" y="11" width="74" height="74" rx="29" stroke-width="6"/>
            </g>
            """
        );

    /// <summary>
    /// Even-odd filling cuts the rounded hole out of the square, so the corners around it carry the
    /// same shade as the four sides. With borders of 44 in a sprite of 96, the middle 8 stretch and
    /// the corners keep their shape.
    /// </summary>
    private static Sprite Opening() =>
        Shapes.Draw(
            96,
            96,
            new Insets(44),
            $"""
            <path d="M0 0H96V96H0ZM36 4A32 32 0 0 0 4 36V60A32 32 0 0 0 36 92H60A32 32 0 0 0 92 60V36A32 32 0 0 0 60 4Z"
              fill-rule="evenodd" fill="{Shapes.Hex(Palette.Night)}" opacity="{(int)(Darkness * 100)}%"/>
            <rect x="4" y="4" width="88" height="88" rx="32" fill="none" stroke="{Shapes.Hex(
                Tone.Gold.Top
            )}" stroke-width="5"/>
            """
        );
}
