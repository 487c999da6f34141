namespace Sevenfold.Screens;

/// <summary>A pooled number that grows and rises from a screen position, holds, fades and returns to its pool.</summary>
/// <remarks>
/// It runs on its own clock rather than on tweens: a full battle starts hundreds of them each second. Its pose follows
/// from its age in game time alone, so that where it will be is known when it starts, at any frame rate.
/// </remarks>
public abstract class JumpPopup(float moveDis, float growSeconds, float fadeSeconds) : UiComponent
{
    private const float GrownScale = 0.8f;
    private const float RiseSeconds = 0.3f;
    private const float waiteTime = 0.3f;

    /// <summary>How far the overshooting growth goes beyond its end.</summary>
    private const float Overgrowth = 1.1f;

    private Vector2 start;
    private float launchedAt;
    private float fadeAt;

    /// <summary>How the number moves, from its start to the end of its fade.</summary>
    protected NumberPath Path => new(moveDis, RiseSeconds, growSeconds + waiteTime + fadeSeconds);

    /// <summary>The largest that the number is drawn, as a share of its size at rest.</summary>
    protected static float MostScale => GrownScale * Overgrowth;

    private float runTime => Time.Now - launchedAt;

    /// <summary>Starts the fade at once.</summary>
    public void DoHideAni() => fadeAt = Math.Min(fadeAt, runTime);

    protected void Launch(Vector3 position)
    {
        Rect.Position = position with { Z = 0 };
        (start, launchedAt, fadeAt) = (Rect.AnchoredPosition, Time.Now, growSeconds + waiteTime);
        Pose();
    }

    /// <summary>Starts at the free spot nearest the position, or goes back to the pool unseen when the room is full.</summary>
    /// <param name="size">The size of the letters at rest.</param>
    protected void Launch(Vector3 position, NumberRoom room, Vector2 size)
    {
        if (room.Take(position.XY(), size * MostScale, Path, out var spot))
            Launch(new Vector3(spot, 0));
        else
            Finish();
    }

    protected abstract void SetAlpha(float alpha);

    protected abstract void ReturnToPool();

    protected sealed override void Update()
    {
        if (runTime < fadeAt + fadeSeconds)
            Pose();
        else
            Finish();
    }

    private void Finish()
    {
        ReturnToPool();
        SetActive(false);
    }

    private void Pose()
    {
        float age = runTime;
        Rect.AnchoredPosition = start + Vector2.UnitY * Path.Height(age);
        Rect.LocalScale = new Vector3(GrownScale * Ease.OutBack.At(Maths.Clamp01(age / growSeconds)));
        SetAlpha(1 - Maths.Clamp01((age - fadeAt) / fadeSeconds));
    }
}
