namespace Sevenfold.Core;

/// <summary>A unit as a battle's view frames it: where it stands, how high and wide it is, and how fast it walks.</summary>
/// <param name="Feet">Where it stands, in the world.</param>
/// <param name="Height">How far above its feet the picture must reach for it, headroom included.</param>
/// <param name="Radius">How wide it stands.</param>
/// <param name="Pace">How fast it walks to the other army.</param>
/// <param name="IsOwn">Whether it is the player's.</param>
public readonly record struct FramedUnit(Vector3 Feet, float Height, float Radius, float Pace, bool IsOwn)
{
    public Vector3 Top => Feet + Vector3.UnitY * Height;

    /// <summary>The edge of its ground nearest the player's end, which a view from behind draws lowest.</summary>
    public Vector3 Near => Feet - Vector3.UnitZ * Radius;
}

/// <summary>Where a battle's view may stand and what its camera shows.</summary>
/// <param name="Farthest">The place that shows every line-up, and to which the view returns.</param>
/// <param name="FarthestPitch">The tilt of that place, in degrees below the horizon.</param>
/// <param name="Nearest">The lowest and most forward place that the view may take.</param>
/// <param name="FieldOfView">The camera's vertical field of view, in degrees.</param>
/// <param name="TopBar">The height that the HUD takes at the top of the picture, in screen units.</param>
/// <param name="FootBar">The height that the HUD's buttons take at its foot, in screen units.</param>
public readonly record struct FramingBounds(
    Vector3 Farthest,
    float FarthestPitch,
    Vector3 Nearest,
    float FieldOfView,
    float TopBar,
    float FootBar
);

/// <summary>
/// Finds the place of a battle's view as close to the armies as shows them all, and the tilt that puts the spot
/// where their fronts will meet in the middle of the picture between the HUD's bars.
/// </summary>
/// <remarks>
/// From where two full boards fit the picture, the few soldiers of the first levels would be specks. And a look aimed
/// at a fixed spot sees the fronts meet high in the picture, over bare ground wherever the armies are small or a boss
/// towers over the far end.
/// </remarks>
public static class BattleFrame
{
    private const int HeightSteps = 10;
    private const int DepthSteps = 4;

    /// <summary>The room that a unit needs to each side, in its radii.</summary>
    private const float Elbow = 2.5f;

    /// <summary>How high above the ground the eye is drawn to where the fronts meet: about a soldier's chest.</summary>
    private const float MeetingHeight = 0.6f;

    /// <summary>How far the look may miss its aim, in degrees, before a farther place is tried.</summary>
    private const float AimSlack = 1.5f;

    /// <summary>The flattest and steepest looks: flatter shows the far end's sky, steeper shows hats rather than figures.</summary>
    private const float FlattestPitch = 48;
    private const float SteepestPitch = 57;

    /// <summary>The place and the tilt, in degrees below the horizon, for two armies; the farthest with one missing.</summary>
    public static (Vector3 Position, float Pitch) Find(IReadOnlyList<FramedUnit> units, FramingBounds bounds)
    {
        var farthest = (bounds.Farthest, bounds.FarthestPitch);
        if (!HasBothSides(units))
            return farthest;

        var picture = new Picture(bounds);
        var meeting = Meeting(units);

        // Nearer the field first, then lower: either is a larger picture of the fight. Where the look cannot tilt as
        // far as its aim without losing a unit, or without turning too steep, a place a little farther may.
        (Vector3 Position, float Pitch)? offCentre = null;
        for (int depth = 0; depth <= DepthSteps; depth++)
        {
            float z = float.Lerp(bounds.Nearest.Z, bounds.Farthest.Z, (float)depth / DepthSteps);
            for (int height = 0; height <= HeightSteps; height++)
            {
                var position = new Vector3(
                    bounds.Farthest.X,
                    float.Lerp(bounds.Nearest.Y, bounds.Farthest.Y, (float)height / HeightSteps),
                    z
                );
                if (!TryAim(units, meeting, position, picture, out float pitch, out bool isCentred))
                    continue;
                if (!Shows(units, position, pitch, picture))
                    continue;
                if (isCentred)
                    return (position, pitch);
                offCentre ??= (position, pitch);
            }
        }
        return offCentre ?? (bounds.Farthest, Tilt(units, meeting, bounds.Farthest, picture));
    }

    private static bool HasBothSides(IReadOnlyList<FramedUnit> units)
    {
        var (own, enemy) = (false, false);
        foreach (var unit in units)
            (own, enemy) = (own || unit.IsOwn, enemy || !unit.IsOwn);
        return own && enemy;
    }

    /// <summary>Where the fronts will meet: each closes the gap at its army's pace, and a boss or a chest waits.</summary>
    private static Vector3 Meeting(IReadOnlyList<FramedUnit> units)
    {
        var (ownFront, enemyFront) = (float.MinValue, float.MaxValue);
        var (ownPace, enemyPace, own) = (0f, 0f, 0);
        foreach (var unit in units)
        {
            if (unit.IsOwn)
                (ownFront, ownPace, own) = (Math.Max(ownFront, unit.Feet.Z), ownPace + unit.Pace, own + 1);
            else
                (enemyFront, enemyPace) = (Math.Min(enemyFront, unit.Feet.Z), enemyPace + unit.Pace);
        }

        (ownPace, enemyPace) = (ownPace / own, enemyPace / (units.Count - own));
        float share = ownPace + enemyPace > 0 ? ownPace / (ownPace + enemyPace) : 0.5f;
        return new Vector3(0, MeetingHeight, float.Lerp(ownFront, enemyFront, share));
    }

    /// <summary>The pitch from a position that puts the meeting of the fronts and the armies nearest the middle, if they fit.</summary>
    private static bool TryAim(
        IReadOnlyList<FramedUnit> units,
        Vector3 meeting,
        Vector3 position,
        Picture picture,
        out float pitch,
        out bool isCentred
    )
    {
        (pitch, isCentred) = (0, false);
        var (steepest, flattest) = Spread(units, position, byNearEdge: false);
        float room = picture.Room;
        if (steepest - flattest > 2 * room)
            return false;

        float aim = Aim(meeting, position, steepest, flattest);
        pitch = Math.Clamp(Math.Clamp(aim, steepest - room, flattest + room), FlattestPitch, SteepestPitch);
        isCentred = Math.Abs(pitch - aim) <= AimSlack;
        return steepest - pitch <= room && pitch - flattest <= room;
    }

    /// <summary>The tilt from a place that no look of the usual range frames: the nearest ranks stay above the foot bar.</summary>
    /// <remarks>
    /// Two full boards fit no place within the bounds, and the steepest usual look would draw the rear rank under the
    /// HUD's buttons. A steeper look shows hats, which is better than hiding catapults, and where even that cannot
    /// hold both ends, the far end's tops go under the top bar rather than the rear rank under the buttons.
    /// </remarks>
    private static float Tilt(IReadOnlyList<FramedUnit> units, Vector3 meeting, Vector3 position, Picture picture)
    {
        var (steepest, flattest) = Spread(units, position, byNearEdge: true);
        float aim = Aim(meeting, position, steepest, flattest);
        return Math.Max(steepest - picture.Room, Math.Min(aim, flattest + picture.Room));
    }

    /// <summary>The angles below the horizon, in degrees, of the lowest drawn point of all and of the highest.</summary>
    /// <remarks>
    /// With no roll or yaw, how high a point is drawn depends only on its angle below the horizon. The feet serve a place
    /// that frames the armies with room to spare below them; a look that only just clears the buttons needs the near
    /// edge of a unit's ground, which a catapult pushes well past its feet.
    /// </remarks>
    private static (float Steepest, float Flattest) Spread(
        IReadOnlyList<FramedUnit> units,
        Vector3 position,
        bool byNearEdge
    )
    {
        var (steepest, flattest) = (float.MinValue, float.MaxValue);
        foreach (var unit in units)
        {
            steepest = Math.Max(steepest, Below(position, byNearEdge ? unit.Near : unit.Feet));
            flattest = Math.Min(flattest, Below(position, unit.Top));
        }
        return (steepest, flattest);
    }

    /// <summary>
    /// Halfway between the look that centres the meeting and the one that centres the armies: a chest or a boss is met
    /// at the far end, and the army that walks up to it should not drop to the picture's foot.
    /// </summary>
    private static float Aim(Vector3 meeting, Vector3 position, float steepest, float flattest) =>
        (Below(position, meeting) + (steepest + flattest) / 2) / 2;

    private static float Below(Vector3 position, Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(position.Y - point.Y, point.Z - position.Z));

    private static bool Shows(IReadOnlyList<FramedUnit> units, Vector3 position, float pitch, Picture picture)
    {
        if (!Matrix4x4.Invert(Pose(position, pitch), out var toView))
            return false;

        foreach (var unit in units)
        {
            if (!picture.Holds(Vector3.Transform(unit.Feet, toView), unit.Radius))
                return false;
            if (!picture.Holds(Vector3.Transform(unit.Top, toView), unit.Radius))
                return false;
        }
        return true;
    }

    /// <summary>The view's matrix from its own space to the world, as its transform has it.</summary>
    private static Matrix4x4 Pose(Vector3 position, float pitch) =>
        Matrix4x4.CreateFromQuaternion(Maths.Euler(pitch, 0, 0)) * Matrix4x4.CreateTranslation(position);

    /// <summary>How far the free part of the picture reaches from its middle, at a depth of one.</summary>
    private readonly struct Picture(FramingBounds bounds)
    {
        private readonly float tan = MathF.Tan(float.DegreesToRadians(bounds.FieldOfView / 2));

        private float Across => tan * Screen.Width / Screen.Height;

        /// <summary>Above and below the middle of the space between the bars.</summary>
        public float Up => tan * (1 - (bounds.TopBar + bounds.FootBar) / Screen.Height);

        /// <summary>The same as an angle, in degrees.</summary>
        public float Room => float.RadiansToDegrees(MathF.Atan(Up));

        public bool Holds(Vector3 seen, float radius) =>
            Math.Abs(seen.X) + radius * Elbow <= seen.Z * Across && Math.Abs(seen.Y) <= seen.Z * Up;
    }
}
