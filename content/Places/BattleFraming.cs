namespace Sevenfold.Content;

/// <summary>Moves the battle's camera anchor in from where it was placed, as far as the armies that are lined up allow.</summary>
/// <remarks>From where two full boards fit the picture, the few soldiers of the first levels would be specks.</remarks>
internal sealed class BattleFraming : Component
{
    private const int Steps = 10;

    /// <summary>The room that a unit needs above its feet and to each side, in its radii.</summary>
    private const float Headroom = 6;
    private const float Elbow = 2.5f;

    /// <summary>The share of each half of the picture's height that the HUD leaves free.</summary>
    private const float FreeHeight = 0.72f;

    private Vector3 farthest;
    private float farthestPitch;

    public Vector3 Nearest { get; init; }

    /// <summary>A flatter look from close by shows figures rather than hats, and keeps the arena's landmark in view.</summary>
    public float NearestPitch { get; init; }

    protected override void FirstFrame() => (farthest, farthestPitch) = (Transform.Position, Transform.EulerAngles.X);

    protected override void LateUpdate()
    {
        if (CameraManager.Instance.currentTarget != CameraType.Army)
            return;

        var actors = ActorManager.Instance;
        for (int step = Steps; step >= 0; step--)
        {
            float nearness = (float)step / Steps;
            Transform.Position = Vector3.Lerp(farthest, Nearest, nearness);
            Transform.EulerAngles = Vector3.UnitX * float.Lerp(farthestPitch, NearestPitch, nearness);
            if (Shows(actors.playerList) && Shows(actors.enemyList))
                return;
        }
    }

    private bool Shows(List<Soldier> army)
    {
        float up = MathF.Tan(float.DegreesToRadians(CameraManager.Instance.myCamera.FieldOfView / 2));
        var reach = new Vector2(up * Screen.Width / Screen.Height, up * FreeHeight);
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
