/*
 * Moves a missile along a curve that is plotted once, so later movement of the target does not
 * bend it. Init must run before each flight, as it also resets the progress of a reused missile.
 * Update then plots the path when it can, flies one step a frame, and discards the missile if
 * autoDestroy is set.
 */
namespace Sevenfold.Core;

/// <summary>A missile that flies in an arc to where its target stood when it set off, and reports its arrival.</summary>
public class FlyingObj : Component
{
    private const int calcCount = 10;
    private const float CloseEnough = 0.1f;

    private readonly Vector3[] paths = new Vector3[calcCount];
    private Transform? target;
    private float speed;
    private int curPosIndex;
    private bool hasPath;
    private bool isArrive;
    private Action? onEnd;
    private bool autoDestroy;

    /// <summary>Where a spent missile goes to be used again; without one it is destroyed.</summary>
    internal Stack<FlyingObj>? Quiver { get; set; }

    public virtual void Init(Transform? target, float speed, bool autoDestroy, Action? end)
    {
        (this.target, this.speed, this.autoDestroy, onEnd) = (target, speed, autoDestroy, end);
        (curPosIndex, hasPath, isArrive) = (1, false, false);
    }

    protected override void Update()
    {
        if (ActorManager.Instance.IsPaused)
            return;

        if (!hasPath && target is { Exists: true })
            PlotPath(target.Position);

        try
        {
            if (hasPath && !isArrive)
                Fly();
        }
        finally
        {
            // In a finally block, so the missile is discarded even if onEnd throws. One whose
            // target was gone before a path was plotted goes too, without calling onEnd.
            if (autoDestroy && (isArrive || !hasPath))
                Discard();
        }
    }

    private void PlotPath(Vector3 end)
    {
        var start = Transform.Position;
        // The curve rises to half the control point's lift: 8 units apart in z on level ground, it
        // peaks at 4.
        var crest = (start + end) / 2 + Vector3.UnitY * MathF.Abs(end.Z - start.Z);
        for (int i = 0; i < calcCount; i++)
            paths[i] = Bezier.Quadratic(start, crest, end, (i + 1f) / calcCount);
        hasPath = true;
    }

    private void Fly()
    {
        var waypoint = paths[curPosIndex];
        var position = Maths.MoveTowards(Transform.Position, waypoint, Time.DeltaTime * speed);
        Transform.LookAt(waypoint);
        Transform.Position = position;
        if (Vector3.Distance(position, waypoint) > CloseEnough || ++curPosIndex < calcCount)
            return;

        // Set before the callback, so that a throwing onEnd is not called again next frame.
        isArrive = true;
        onEnd?.Invoke();
    }

    private void Discard()
    {
        (target, onEnd) = (null, null);
        if (Quiver is null)
        {
            SceneObject.Destroy();
            return;
        }

        SetActive(false);
        Quiver.Push(this);
    }
}
