namespace Sevenfold.Core;

// Panning and zooming by hand, which only the battle views allow.
public sealed partial class CameraManager
{
    private const float moveF = 0.1f;
    private const float speedViwe = 0.08f;
    private const float gameMove = 0.03f;
    private const float gameSpeedViwe = 0.04f;
    private const float WheelSpeed = 100;

    /// <summary>How much further up the field the camera may go when a main level's boss waits there.</summary>
    private const float BossLevelReach = 10;

    /// <summary>How far one step may carry past a bound. A mouse can cross the whole window in a frame.</summary>
    private const float Overshoot = 1;

    private Vector2 lastPos;
    private float lastDis;

    private Limits? CurrentLimits =>
        currentTarget switch
        {
            CameraType.Boss or CameraType.Boss_2 => new(
                DEFINE.BOSS_CAMERA_MOVE_MIN,
                DEFINE.BOSS_CAMERA_MOVE_MAX,
                moveF,
                speedViwe
            ),
            CameraType.Game => new(
                DEFINE.CAMERA_MOVE_MIN,
                DEFINE.CAMERA_MOVE_MAX + Vector3.UnitZ * ExtraReach,
                gameMove,
                gameSpeedViwe
            ),
            _ => null,
        };

    private static float ExtraReach => Game.instance.LevelType == LevelType.Boss ? BossLevelReach : 0;

    public void FingerMoveStart(Vector2 position) => lastPos = position;

    /// <summary>Pans so that the ground follows the pointer.</summary>
    public void FingerMoveing(Vector2 position, bool isMove = true)
    {
        if (currentTarget == CameraType.Main)
            return;

        var drag = position - lastPos;
        lastPos = position;
        if (CurrentLimits is not { } limits)
            return;

        var at = Transform.Position;
        var step = -(drag.X * Transform.Right + drag.Y * Transform.Forward) * limits.Pan;
        Transform.Position += new Vector3(
            Allow(step.X, at.X, limits.Min.X, limits.Max.X),
            0,
            Allow(step.Z, at.Z, limits.Min.Z, limits.Max.Z)
        );
    }

    public void TwoFingerMoveStart(Vector2 finger1, Vector2 finger2) => lastDis = Vector2.Distance(finger1, finger2);

    /// <summary>Zooms in as the fingers spread.</summary>
    public void TwoFingerMoveIng(Vector2 finger1, Vector2 finger2, bool IsMove = true)
    {
        float distance = Vector2.Distance(finger1, finger2);
        if (CurrentLimits is { } limits && Zoom((distance - lastDis) * limits.Zoom, limits))
            lastDis = distance;
    }

    /// <summary>Zooms by the mouse wheel, between the heights of the ordinary battle view.</summary>
    public void TurnWheel(float notches)
    {
        if (CurrentLimits is { } limits)
            Zoom(
                notches * Time.DeltaTime * WheelSpeed,
                limits with
                {
                    Min = DEFINE.CAMERA_MOVE_MIN,
                    Max = DEFINE.CAMERA_MOVE_MAX,
                }
            );
    }

    /// <summary>The part of a step along one axis that is taken: none once beyond a bound, unless it leads back.</summary>
    private static float Allow(float step, float at, float min, float max)
    {
        if (step < 0)
            return at < min ? 0 : Math.Max(step, min - Overshoot - at);
        return at > max ? 0 : Math.Min(step, max + Overshoot - at);
    }

    private bool Zoom(float distance, Limits limits)
    {
        var step = Transform.Forward * distance;
        float rise = Allow(step.Y, Transform.Position.Y, limits.Min.Y, limits.Max.Y);
        if (rise == 0)
            return false;

        Transform.Position += step * (rise / step.Y);
        return true;
    }

    private readonly record struct Limits(Vector3 Min, Vector3 Max, float Pan, float Zoom);
}
