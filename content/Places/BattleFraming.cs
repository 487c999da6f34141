namespace Sevenfold.Content;

/// <summary>
/// Moves the battle's camera anchor as close to the armies that are lined up as shows them all, and tilts it so that
/// the spot where their fronts will meet is the middle of the picture between the HUD's bars.
/// </summary>
/// <remarks>
/// From where two full boards fit the picture, the few soldiers of the first levels would be specks. And a look aimed
/// at a fixed spot sees the fronts meet high in the picture, over bare ground wherever the armies are small or a boss
/// towers over the far end.
/// </remarks>
internal sealed class BattleFraming : Component
{
    private const int HeightSteps = 10;
    private const int DepthSteps = 4;

    /// <summary>The room that a unit needs above its feet and to each side, in its radii.</summary>
    private const float Headroom = 6;
    private const float Elbow = 2.5f;

    /// <summary>How high above the ground the eye is drawn to where the fronts meet: about a soldier's chest.</summary>
    private const float MeetingHeight = 0.6f;

    /// <summary>The height that the HUD's bars take at the top of the picture and at its foot, in screen units.</summary>
    private const float BarHeight = 140;

    /// <summary>The flattest and steepest looks: flatter shows the far end's sky, steeper shows hats rather than figures.</summary>
    private const float FlattestPitch = 48;
    private const float SteepestPitch = 62;

    private Vector3 farthest;
    private float farthestPitch;

    /// <summary>The armies that the anchor was last framed for, by their number and the sum of their places.</summary>
    private (int Count, Vector3 Sum) framed;

    /// <summary>The lowest and most forward corner of the room in which the anchor may be placed.</summary>
    public Vector3 Nearest { get; init; }

    protected override void FirstFrame() => (farthest, farthestPitch) = (Transform.Position, Transform.EulerAngles.X);

    protected override void LateUpdate()
    {
        if (CameraManager.Instance.currentTarget != CameraType.Army)
            return;

        var actors = ActorManager.Instance;
        var armies = (actors.playerList.Count + actors.enemyList.Count, Sum(actors.playerList) + Sum(actors.enemyList));
        if (armies == framed)
            return;

        framed = armies;
        float up = MathF.Tan(float.DegreesToRadians(CameraManager.Instance.myCamera.FieldOfView / 2));
        var reach = new Vector2(up * Screen.Width / Screen.Height, up * (1 - 2 * BarHeight / Screen.Height));

        // Nearer the field first, then lower: either is a larger picture of the fight.
        for (int depth = 0; depth <= DepthSteps; depth++)
        {
            float z = float.Lerp(Nearest.Z, farthest.Z, (float)depth / DepthSteps);
            for (int height = 0; height <= HeightSteps; height++)
            {
                var position = new Vector3(
                    farthest.X,
                    float.Lerp(Nearest.Y, farthest.Y, (float)height / HeightSteps),
                    z
                );
                if (!TryAim(position, actors, reach.Y, out float pitch))
                    continue;

                Transform.Position = position;
                Transform.EulerAngles = Vector3.UnitX * pitch;
                if (Shows(actors.playerList, reach) && Shows(actors.enemyList, reach))
                    return;
            }
        }
        (Transform.Position, Transform.EulerAngles) = (farthest, Vector3.UnitX * farthestPitch);
    }

    /// <summary>The pitch from a position that puts the meeting of the fronts nearest the middle, if the armies fit.</summary>
    /// <remarks>With no roll or yaw, how high a point is drawn depends only on its angle below the horizon.</remarks>
    private bool TryAim(Vector3 position, ActorManager actors, float reachUp, out float pitch)
    {
        pitch = farthestPitch;
        if (actors.playerList.Count == 0 || actors.enemyList.Count == 0)
            return true;

        var (steepest, flattest) = (float.MinValue, float.MaxValue);
        var (ownFront, ownPace) = Front(actors.playerList, ahead: 1);
        var (enemyFront, enemyPace) = Front(actors.enemyList, ahead: -1);

        float room = float.RadiansToDegrees(MathF.Atan(reachUp));
        if (steepest - flattest > 2 * room)
            return false;

        // Each front closes the gap at its own pace; a boss, a statue or a chest waits where it is.
        float pace = ownPace + enemyPace;
        float share = pace > 0 ? ownPace / pace : 0.5f;
        float meeting = Below(new Vector3(0, MeetingHeight, float.Lerp(ownFront, enemyFront, share)));
        pitch = Math.Clamp(Math.Clamp(meeting, steepest - room, flattest + room), FlattestPitch, SteepestPitch);
        return steepest - pitch <= room && pitch - flattest <= room;

        // The depth of the army's foremost unit, and how fast the army walks on average; and how high it reaches.
        (float Depth, float Pace) Front(List<Soldier> army, float ahead)
        {
            var (front, pace) = (float.MinValue, 0f);
            foreach (var unit in army)
            {
                var feet = unit.Transform.Position;
                steepest = Math.Max(steepest, Below(feet));
                flattest = Math.Min(flattest, Below(feet + Vector3.UnitY * unit.Size * Headroom));
                (front, pace) = (Math.Max(front, feet.Z * ahead), pace + unit.Speed);
            }
            return (front * ahead, pace / army.Count);
        }

        float Below(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(position.Y - point.Y, point.Z - position.Z));
    }

    private static Vector3 Sum(List<Soldier> army)
    {
        var sum = Vector3.Zero;
        foreach (var unit in army)
            sum += unit.Transform.Position;
        return sum;
    }

    private bool Shows(List<Soldier> army, Vector2 reach)
    {
        foreach (var unit in army)
        {
            var feet = unit.Transform.Position;
            if (!Shows(feet, unit.Size, reach) || !Shows(feet + Vector3.UnitY * unit.Size * Headroom, unit.Size, reach))
                return false;
        }
        return true;
    }

    /// <param name="reach">How far the picture reaches from its middle, at a depth of one.</param>
    private bool Shows(Vector3 point, float radius, Vector2 reach)
    {
        var seen = Transform.ToLocal(point);
        return Math.Abs(seen.X) + radius * Elbow <= seen.Z * reach.X && Math.Abs(seen.Y) <= seen.Z * reach.Y;
    }
}
