namespace Sevenfold.Screens;

/// <summary>A pooled number that grows and rises from a screen position, holds, fades and returns to its pool.</summary>
/// <remarks>It runs on its own clock rather than on tweens: a full battle starts hundreds of them each second.</remarks>
public abstract class JumpPopup(float moveDis, float growSeconds, float fadeSeconds) : UiComponent
{
    private const float GrownScale = 0.8f;
    private const float RiseSeconds = 0.3f;
    private const float waiteTime = 0.3f;

    private Vector2 start;
    private float runTime;
    private float fadeAt;

    /// <summary>Starts the fade at once.</summary>
    public void DoHideAni() => fadeAt = Math.Min(fadeAt, runTime);

    protected void Launch(Vector3 position)
    {
        Rect.Position = position with { Z = 0 };
        (start, runTime, fadeAt) = (Rect.AnchoredPosition, 0, growSeconds + waiteTime);
        Pose();
    }

    protected abstract void SetAlpha(float alpha);

    protected abstract void ReturnToPool();

    protected sealed override void Update()
    {
        runTime += Time.DeltaTime;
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
        Rect.AnchoredPosition =
            start + Vector2.UnitY * (moveDis * Ease.OutQuad.At(Maths.Clamp01(runTime / RiseSeconds)));
        Rect.LocalScale = new Vector3(GrownScale * Ease.OutBack.At(Maths.Clamp01(runTime / growSeconds)));
        SetAlpha(1 - Maths.Clamp01((runTime - fadeAt) / fadeSeconds));
    }
}
