namespace Sevenfold.Content;

/// <summary>
/// Moves a battle view's camera anchor as close to the armies that are lined up as shows them all, and tilts it so
/// that the spot where their fronts will meet is the middle of the picture between the HUD's bars.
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

    /// <summary>The room that a unit needs to each side, in its radii, and above its figure, in its height.</summary>
    private const float Elbow = 2.5f;
    private const float Headroom = 1.15f;

    /// <summary>How tall a figure is taken to be when it has nothing drawn to measure, in its radii.</summary>
    private const float UnmeasuredHeight = 6;

    /// <summary>How high above the ground the eye is drawn to where the fronts meet: about a soldier's chest.</summary>
    private const float MeetingHeight = 0.6f;

    /// <summary>How far the look may miss its aim, in degrees, before a farther place is tried.</summary>
    private const float AimSlack = 1.5f;

    /// <summary>The height that the HUD's bars take at the top of the picture and at its foot, in screen units.</summary>
    private const float BarHeight = 140;

    /// <summary>The flattest and steepest looks: flatter shows the far end's sky, steeper shows hats rather than figures.</summary>
    private const float FlattestPitch = 48;
    private const float SteepestPitch = 57;

    private readonly List<Figure> figures = [];

    private Vector3 farthest;
    private float farthestPitch;

    /// <summary>The armies that the anchor was last framed for, by their number and the sum of their places.</summary>
    private (int Count, Vector3 Sum) framed;

    /// <summary>The lowest and most forward place that the anchor may take, within the bounds of the pan and the zoom.</summary>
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
        (Transform.Position, Transform.EulerAngles) = (farthest, Vector3.UnitX * farthestPitch);
        if (actors.playerList.Count == 0 || actors.enemyList.Count == 0)
            return;

        Measure(actors);
        float up = MathF.Tan(float.DegreesToRadians(CameraManager.Instance.myCamera.FieldOfView / 2));
        var reach = new Vector2(up * Screen.Width / Screen.Height, up * (1 - 2 * BarHeight / Screen.Height));

        // Nearer the field first, then lower: either is a larger picture of the fight. Where the look cannot tilt as
        // far as its aim without losing a unit, or without turning too steep, a place a little farther may.
        (Vector3 Position, float Pitch)? offCentre = null;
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
                if (!TryAim(position, reach.Y, out float pitch, out bool isCentred))
                    continue;

                (Transform.Position, Transform.EulerAngles) = (position, Vector3.UnitX * pitch);
                if (!Shows(reach))
                    continue;
                if (isCentred)
                    return;
                offCentre ??= (position, pitch);
            }
        }
        var (place, look) = offCentre ?? (farthest, farthestPitch);
        (Transform.Position, Transform.EulerAngles) = (place, Vector3.UnitX * look);
    }

    /// <summary>Takes down where every unit stands, how high it reaches, and where the two fronts will meet.</summary>
    private void Measure(ActorManager actors)
    {
        figures.Clear();
        Add(actors.playerList, isOwn: true);
        Add(actors.enemyList, isOwn: false);

        void Add(List<Soldier> army, bool isOwn)
        {
            foreach (var unit in army)
                figures.Add(new Figure(unit.Transform.Position, Height(unit) * Headroom, unit.Size, unit.Speed, isOwn));
        }
    }

    /// <summary>How far above its feet the unit's drawing reaches: a boss's wings, a chest's lid.</summary>
    private static float Height(Soldier unit)
    {
        float top = float.MinValue;
        foreach (var part in unit.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (part.Mesh is { } mesh)
                top = Math.Max(top, mesh.Bounds.Transformed(part.Transform.LocalToWorld).Max.Y);
        }
        float feet = unit.Transform.Position.Y;
        return top > feet ? top - feet : unit.Size * UnmeasuredHeight;
    }

    /// <summary>Where the fronts will meet: each closes the gap at its army's pace, and a boss or a chest waits.</summary>
    private Vector3 Meeting()
    {
        var (ownFront, enemyFront) = (float.MinValue, float.MaxValue);
        var (ownPace, enemyPace, own) = (0f, 0f, 0);
        foreach (var figure in figures)
        {
            if (figure.IsOwn)
                (ownFront, ownPace, own) = (Math.Max(ownFront, figure.Feet.Z), ownPace + figure.Pace, own + 1);
            else
                (enemyFront, enemyPace) = (Math.Min(enemyFront, figure.Feet.Z), enemyPace + figure.Pace);
        }

        (ownPace, enemyPace) = (ownPace / own, enemyPace / (figures.Count - own));
        float share = ownPace + enemyPace > 0 ? ownPace / (ownPace + enemyPace) : 0.5f;
        return new Vector3(0, MeetingHeight, float.Lerp(ownFront, enemyFront, share));
    }

    /// <summary>The pitch from a position that puts the meeting of the fronts and the armies nearest the middle, if they fit.</summary>
    /// <remarks>With no roll or yaw, how high a point is drawn depends only on its angle below the horizon.</remarks>
    private bool TryAim(Vector3 position, float reachUp, out float pitch, out bool isCentred)
    {
        isCentred = false;
        var (steepest, flattest) = (float.MinValue, float.MaxValue);
        foreach (var figure in figures)
        {
            steepest = Math.Max(steepest, Below(figure.Feet));
            flattest = Math.Min(flattest, Below(figure.Top));
        }

        pitch = farthestPitch;
        float room = float.RadiansToDegrees(MathF.Atan(reachUp));
        if (steepest - flattest > 2 * room)
            return false;

        // Halfway between the look that centres the meeting and the one that centres the armies: a chest or a boss is
        // met at the far end, and the army that walks up to it should not drop to the picture's foot.
        float aim = (Below(Meeting()) + (steepest + flattest) / 2) / 2;
        pitch = Math.Clamp(Math.Clamp(aim, steepest - room, flattest + room), FlattestPitch, SteepestPitch);
        isCentred = Math.Abs(pitch - aim) <= AimSlack;
        return steepest - pitch <= room && pitch - flattest <= room;

        float Below(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(position.Y - point.Y, point.Z - position.Z));
    }

    /// <param name="reach">How far the picture reaches from its middle, at a depth of one.</param>
    private bool Shows(Vector2 reach)
    {
        foreach (var figure in figures)
        {
            if (!Shows(figure.Feet, figure.Radius, reach) || !Shows(figure.Top, figure.Radius, reach))
                return false;
        }
        return true;
    }

    private bool Shows(Vector3 point, float radius, Vector2 reach)
    {
        var seen = Transform.ToLocal(point);
        return Math.Abs(seen.X) + radius * Elbow <= seen.Z * reach.X && Math.Abs(seen.Y) <= seen.Z * reach.Y;
    }

    private static Vector3 Sum(List<Soldier> army)
    {
        var sum = Vector3.Zero;
        foreach (var unit in army)
            sum += unit.Transform.Position;
        return sum;
    }

    private readonly record struct Figure(Vector3 Feet, float Height, float Radius, float Pace, bool IsOwn)
    {
        public Vector3 Top => Feet + Vector3.UnitY * Height;
    }
}
