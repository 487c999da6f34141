namespace Sevenfold.Content;

/// <summary>Frames a battle view's camera anchor for the armies that are lined up, whenever they change.</summary>
internal sealed class BattleFraming : Component
{
    /// <summary>The room that a unit needs above its figure, in its height.</summary>
    private const float Headroom = 1.15f;

    /// <summary>How tall a unit is taken to be when it has nothing drawn to measure, in its radii.</summary>
    private const float UnmeasuredHeight = 6;

    /// <summary>The height that the HUD's bars take at the top of the picture and at its foot, in screen units.</summary>
    private const float BarHeight = 140;

    private readonly List<FramedUnit> units = [];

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
        units.Clear();
        Add(actors.playerList, isOwn: true);
        Add(actors.enemyList, isOwn: false);
        var bounds = new FramingBounds(
            farthest,
            farthestPitch,
            Nearest,
            CameraManager.Instance.myCamera.FieldOfView,
            TopBar: BarHeight,
            FootBar: BarHeight
        );
        var (position, pitch) = BattleFrame.Find(units, bounds);
        (Transform.Position, Transform.EulerAngles) = (position, Vector3.UnitX * pitch);
    }

    private void Add(List<Soldier> army, bool isOwn)
    {
        foreach (var unit in army)
            units.Add(new FramedUnit(unit.Transform.Position, Height(unit) * Headroom, unit.Size, unit.Speed, isOwn));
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

    private static Vector3 Sum(List<Soldier> army)
    {
        var sum = Vector3.Zero;
        foreach (var unit in army)
            sum += unit.Transform.Position;
        return sum;
    }
}
