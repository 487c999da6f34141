/*
 * Builds the wheel's screen and fills the fields of its GachaUI with the slots, highlight, buttons
 * and captions made here. Build lays out the board first, then its lights, the eight prize slots
 * and the highlight frame, and last the two buttons below the window's body. The lights are three
 * pictures from Bulbs: a dim full set, and two bright half sets that the shared twinkle clip shows
 * in turn. The places in ring fix the order of rewardList.
 */
namespace Sevenfold.Content;

/// <summary>The lucky wheel: a ring of prizes on a board of lights.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// Slots 174 wide at steps of 184 leave gaps of 10. The ring spans 2 * 184 + 174 = 542, so 42
    /// of the board stays free on each side for the bulbs.
    /// </summary>
    private const int BoardSize = 626;
    private const int SlotSize = 174;
    private const float SlotStep = 184;

    /// <summary>The slots' places, clockwise from the upper left.</summary>
    private static readonly (int X, int Y)[] ring =
    [
        (-1, 1),
        (0, 1),
        (1, 1),
        (1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-1, 0),
    ];

    /// <summary>
    /// The clip finds its targets by name, so "Even" and "Odd" must match the pictures that
    /// AddLights puts under "Lights". Each set has half of the 0.9 seconds.
    /// </summary>
    private static readonly KeyframeClip twinkle = new KeyframeClip("twinkle", 0.9f)
        .Show("Even", 0, 0.45f)
        .Show("Odd", 0.45f)
        .Looping();

    public static GachaUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<GachaUI>();
        var body = screen.AddWindow(height: 924);
        var board = body.Picture(Shapes.Plate(Tone.Violet.Lip, 32, edged: true), BoardSize, BoardSize, "Board")
            .At(Anchor.Top, 0, -BoardSize / 2 - 18);
        AddLights(board);
        board.Glow(330).Spinning();
        board.Icon("wheel", 150).Pulsing();

        // Corners have a product of 1 or -1 and turn blue, while the places between them have a
        // zero and turn green. The list keeps the clockwise order of ring.
        screen.rewardList =
        [
            .. ring.Select(place =>
                board
                    .Slot(place.X * place.Y == 0 ? Tone.Green : Tone.Blue, SlotSize, SlotSize)
                    .At(place.X * SlotStep, place.Y * SlotStep)
            ),
        ];
        // The frame is 26 larger than a slot, so it reaches 13 past it on each side. That makes it
        // 200, the size at which Highlight is drawn.
        screen.signNode = board.Picture(Highlight(), SlotSize + 26, SlotSize + 26, nameof(screen.signNode)).Transform;

        screen.btnDoGacha = body.DrawButton(nameof(screen.btnDoGacha), Tone.Gold);
        screen.txtDoGacha = screen.btnDoGacha.Caption(42);
        screen.btnGetVideo = body.DrawButton(nameof(screen.btnGetVideo), Tone.Green);
        screen.txtDoVideo = screen.btnGetVideo.VideoCaption(42);
        return screen;
    }

    private static void AddLights(Picture board)
    {
        var lights = board
            .Picture(Bulbs(first: 0, step: 1, "#b58a4a"), BoardSize, BoardSize, "Lights")
            .Playing(twinkle);
        lights.Picture(Bulbs(first: 0, step: 2, "#fff3a0"), BoardSize, BoardSize, "Even");
        lights.Picture(Bulbs(first: 1, step: 2, "#fff3a0"), BoardSize, BoardSize, "Odd");
    }

    private static Sprite Bulbs(int first, int step, string color)
    {
        const int PerSide = 12;
        const int Middle = BoardSize / 2;
        // Draws one row along the top and turns it about the middle for the other sides. Centres
        // run from 49 to 577, equally far from both corners. PerSide is even, so odd and even
        // bulbs keep alternating around the corners.
        var bulbs =
            from side in Enumerable.Range(0, 4)
            from bulb in Enumerable.Range(0, PerSide)
            where bulb % step == first
            select $"""<circle cx="{49 + bulb * 48}" cy="22" r="8" transform="rotate({side * 90} {Middle} {Middle})"/>""";
        return Shapes.Draw(BoardSize, BoardSize, default, $"""<g fill="{color}">{string.Concat(bulbs)}</g>""");
    }

    private static Sprite Highlight() =>
        Shapes.Draw(
            200,
            200,
            default,
            """
            <rect x="11" y="11" width="178" height="178" rx="24" fill="#fff6c2" fill-opacity=".22" stroke="#232a4d" stroke-width="19"/>
            <rect x="11" y="11" width="178" height="178" rx="24" fill="none" stroke="#ffc42e" stroke-width="12"/>
            <rect x="11" y="11" width="178" height="178" rx="24" fill="none" stroke="#fffbe0" stroke-width="4"/>
            """
        );
}
