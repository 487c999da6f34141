/*
 * Builds the pointer wheel and hands its parts to a TurnTableUI. AngleOf gives a sector's
 * direction both to the painted wedges and to the prizes laid on them, so the two agree with each
 * other and with TurnTableUI's constants. The pointer is a picture of its own above the disc, and
 * the list of prizes and two draw buttons stand below.
 */
namespace Sevenfold.Content;

/// <summary>The pointer wheel: a painted disc above the list of prizes.</summary>
internal static class PointerWheelScreen
{
    private const float PrizeRadius = 158;

    public static TurnTableUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<TurnTableUI>();
        var body = screen.AddWindow(height: 1130);
        var disc = body.Picture(Disc(), 500, 500, "Disc").At(Anchor.Top, 0, -266);
        screen.sectors = [.. Enumerable.Range(0, WheelParts.Slots).Select(sector => Sector(disc, sector))];
        // The needle points straight up and the hub is the picture's centre, so turning this
        // Transform about its middle swings the needle from the same zero as AngleOf.
        screen.PointerTran = disc.Picture(Pointer(), 220, 220, nameof(screen.PointerTran)).Transform;

        var prizes = body.Node("Prizes").At(Anchor.Bottom, 0, 440);
        // Four to a row, the integer division picking the row: slot 5 is column 1 of row 1, at ((1
        // - 1.5) * 156, -162) = (-78, -162).
        screen.rewardList =
        [
            .. Enumerable
                .Range(0, WheelParts.Slots)
                .Select(slot => prizes.Slot(Tone.Blue, 146, 158).At((slot % 4 - 1.5f) * 156, -(slot / 4) * 162)),
        ];

        screen.btnFree = body.DrawButton(nameof(screen.btnFree), Tone.Gold);
        screen.txtFree = screen.btnFree.Caption(42);
        screen.btnVideo = body.DrawButton(nameof(screen.btnVideo), Tone.Green);
        screen.txtVideo = screen.btnVideo.VideoCaption(42);
        return screen;
    }

    /// <summary>The middle of a sector, in degrees anticlockwise from straight up.</summary>
    private static float AngleOf(int sector) =>
        TurnTableUI.FirstSectorStart + (sector + 0.5f) * TurnTableUI.SectorDegrees;

    private static TurnTableItem Sector(Picture disc, int sector)
    {
        // Turning anticlockwise from up leads left first, hence the minus: 0 degrees gives (0,
        // 158) and 90 gives (-158, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(AngleOf(sector)));
        var item = disc.Node("Sector").At(-sin * PrizeRadius, cos * PrizeRadius).Add<TurnTableItem>();
        item.IconItem = item.Art(null, 70, 70).At(0, 10);
        item.TxtItem = item.Text(22, 96).At(0, -32);
        return item;
    }

    private static Sprite Disc()
    {
        // SVG turns clockwise, so the angle is negated. The wedge is fixed at 45 degrees, half its
        // width being 220 * sin 22.5 = 84.2, so it fits eight slots and no other count. Invariant
        // formatting keeps the point in an angle such as 22.5, where a comma would split the
        // number.
        var sectors = Enumerable
            .Range(0, WheelParts.Slots)
            .Select(sector =>
                FormattableString.Invariant(
                    $"""
                    <g transform="rotate({-AngleOf(sector)} 250 250)">
                      <path d="M250 250L165.8 46.7A220 220 0 0 1 334.2 46.7Z" fill="{(
                        sector % 2 == 0 ? "#cf9bff" : "#fff3d6"
                    )}"/>
                      <circle cx="250" cy="16" r="7" fill="#fffbe0" stroke-width="2"/>
                    </g>
                    """
                )
            );
        return Shapes.Draw(
            500,
            500,
            default,
            $"""
            <g stroke="#232a4d" stroke-width="4" stroke-linejoin="round">
              <circle cx="250" cy="250" r="247" fill="#ffab1a"/>{string.Concat(sectors)}
            </g>
            """
        );
    }

    private static Sprite Pointer() =>
        Shapes.Draw(
            220,
            220,
            default,
            """
            <g stroke="#232a4d" stroke-width="4" stroke-linejoin="round">
              <path d="M110 6L136 104H84Z" fill="#ea4040"/>
              <circle cx="110" cy="110" r="40" fill="#ffab1a"/><circle cx="110" cy="110" r="20" fill="#ffe066"/>
            </g>
            """
        );
}
