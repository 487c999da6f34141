/*
 * Checks the camera place and pitch that BattleFrame.Find chooses for a set of units. Rank builds
 * rows of soldiers, lineUps names the armies made of them, and the theory receives only those
 * names and looks the units up. Drawn then projects points of each unit by its own trigonometry,
 * without using the camera code, so the result of Find is judged by an independent calculation.
 */
namespace Sevenfold.Tests;

public sealed class BattleFrameTests
{
    /// <summary>
    /// In degrees from the foot of the screen to its top; Drawn widens it by the screen's aspect
    /// ratio for the horizontal direction.
    /// </summary>
    private const float FieldOfView = 60;
    private const float Bar = 140;

    /// <summary>A battle view's place and limits as the main scene has them.</summary>
    private static readonly FramingBounds field = new(
        Farthest: new Vector3(0, 24, -11),
        FarthestPitch: 55.4f,
        Nearest: new Vector3(0, 13, -5),
        FieldOfView,
        TopBar: Bar,
        FootBar: Bar
    );

    /// <summary>
    /// Must stay above lineUps: static fields are initialised in the order they are written, and
    /// lineUps would otherwise store null for this entry.
    /// </summary>
    private static readonly FramedUnit[] squadASide =
    [
        .. Rank(own: true, 4, count: 3),
        .. Rank(own: false, 10, count: 3),
    ];

    public static TheoryData<string> LineUps => [.. lineUps.Keys];

    private static readonly Dictionary<string, FramedUnit[]> lineUps = new()
    {
        ["a squad a side"] = squadASide,
        ["a boss who waits at the far end"] =
        [
            .. Rank(own: true, 4),
            .. Rank(own: true, 2),
            new(new Vector3(0, 0, 16), Height: 9, Radius: 1.5f, Pace: 0, IsOwn: false),
        ],
        ["three rows against three"] =
        [
            .. Rank(own: true, 4),
            .. Rank(own: true, 2),
            .. Rank(own: true, 0),
            .. Rank(own: false, 10),
            .. Rank(own: false, 12),
            .. Rank(own: false, 14),
        ],
        ["two full boards, catapults at the rear"] =
        [
            .. new[] { 4f, 2, 0, -2, -4, -6 }.SelectMany(z => Rank(own: true, z)),
            .. Rank(own: true, -8, radius: 0.55f, pace: 1.4f),
            .. new[] { 10f, 12, 14, 16, 18 }.SelectMany(z => Rank(own: false, z)),
        ],
    };

    [Theory]
    [MemberData(nameof(LineUps))]
    public void Every_unit_is_drawn_between_the_bars_from_a_place_within_the_bounds(string lineUp)
    {
        var units = lineUps[lineUp];
        var (eye, pitch) = BattleFrame.Find(units, field);

        // Farthest is the higher place and lies farther back, so it gives the upper limit for Y
        // and the lower limit for Z.
        Assert.InRange(eye.Y, field.Nearest.Y, field.Farthest.Y);
        Assert.InRange(eye.Z, field.Farthest.Z, field.Nearest.Z);
        // Only where no usual look frames them all, as for full boards, may the look turn steeper.
        Assert.InRange(pitch, 48, eye == field.Farthest ? 90 : 57);
        foreach (var unit in units)
        {
            // The two points stand for the unit's extent on the screen: the ground one radius
            // nearer to the camera, and the top.
            foreach (var point in (Vector3[])[unit.Feet - Vector3.UnitZ * unit.Radius, unit.Top])
            {
                var drawn = Drawn(point, eye, pitch);
                // Half a pixel is allowed for rounding. Y grows upwards here, so the foot bar is
                // the lower limit.
                Assert.InRange(drawn.Y, Bar - 0.5f, Screen.Height - Bar + 0.5f);
                Assert.InRange(drawn.X, 0, Screen.Width);
            }
        }
    }

    [Fact]
    public void Fewer_units_are_framed_nearer_and_a_lone_side_from_the_farthest_place()
    {
        // Measured to a fixed point midway between the front rows at z 4 and z 10, so that
        // different armies can be compared.
        float Distance(FramedUnit[] units) => Vector3.Distance(BattleFrame.Find(units, field).Position, new(0, 0, 7));

        Assert.True(Distance(squadASide) < Distance(lineUps["three rows against three"]));
        // With one side only there is no meeting to frame, whichever side it is, and Find must
        // return the farthest place and its pitch exactly.
        foreach (bool own in (bool[])[true, false])
            Assert.Equal((field.Farthest, field.FarthestPitch), BattleFrame.Find([.. Rank(own, 4)], field));
        Assert.Equal((field.Farthest, field.FarthestPitch), BattleFrame.Find([], field));
    }

    [Fact]
    public void The_look_leans_towards_where_the_faster_army_meets_the_slower()
    {
        // The rows start 6 apart. At paces 6 and 1 they would meet near 4 + 6 * 6/7 = 9.1, at
        // paces 0.2 and 1 near 4 + 6 * 0.2/1.2 = 5.
        FramedUnit[] Armies(float ownPace) => [.. Rank(own: true, 4, pace: ownPace), .. Rank(own: false, 10, pace: 1)];

        // Both from the same place, so that only the tilt differs: a meeting farther off is seen flatter.
        var bounds = field with { Nearest = field.Farthest };
        Assert.True(BattleFrame.Find(Armies(ownPace: 6), bounds).Pitch < BattleFrame.Find(Armies(0.2f), bounds).Pitch);
    }

    /// <summary>Soldiers on every other cell of one row of a board, those of the player facing forward.</summary>
    private static IEnumerable<FramedUnit> Rank(
        bool own,
        float z,
        int count = 7,
        float radius = 0.3f,
        float pace = 2.5f
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => new FramedUnit(new Vector3(2 * i - (count - 1), 0, z), Height: 2.4f, radius, pace, own));

    /// <summary>Where a world point is drawn on the screen, from a camera that only tilts down, by plain trigonometry.</summary>
    private static Vector2 Drawn(Vector3 point, Vector3 eye, float pitch)
    {
        var away = point - eye;
        // The angle of the point below the horizon as seen from the eye, positive when the point
        // is lower.
        float below = float.RadiansToDegrees(MathF.Atan2(-away.Y, away.Z));
        // Measured from the middle of the view: with a pitch of 55, a point 45 degrees below the
        // horizon lies 10 degrees above the middle.
        float above = float.DegreesToRadians(pitch - below);
        // The distance along the line of sight, not the straight distance to the point; a flat
        // screen scales by the former.
        float depth = MathF.Sqrt(away.Y * away.Y + away.Z * away.Z) * MathF.Cos(above);
        // Half the height of the view at depth 1, so dividing by it brings the visible range to -1
        // to 1.
        float reach = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        // Maps -1 to 1 onto the whole screen: a point on the line of sight lands in the centre,
        // and one 30 degrees above it on the top edge.
        return new Vector2(
            Screen.Width / 2f * (1 + away.X / depth / (reach * Screen.Width / Screen.Height)),
            Screen.Height / 2f * (1 + MathF.Tan(above) / reach)
        );
    }
}
