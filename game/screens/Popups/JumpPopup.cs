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
    /// <param name="drawn">What the number draws, from its position, at rest and at full size.</param>
    protected void Launch(Vector3 position, NumberRoom room, Platform.Rect drawn)
    {
        // It grows from its position, so over its life it covers the space between that and its largest drawing.
        var covered = Platform.Rect.FromCorners(
            Vector2.Min(drawn.Min * MostScale, Vector2.Zero),
            Vector2.Max(drawn.Max * MostScale, Vector2.Zero)
        );
        if (room.Take(position.XY() + covered.Center, covered.Size, Path, out var spot))
            Launch(new Vector3(spot - covered.Center, 0));
        else
            Finish();
    }

    /// <summary>What a label's letters take, from the number's position, at full size.</summary>
    protected Platform.Rect LettersOf(Label label)
    {
        var area = label.Rect.Area;
        var letters = Vector2.Min(label.PreferredSize ?? area.Size, area.Size);
        float left = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => area.Min.X,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => area.Max.X - letters.X,
            _ => area.Center.X - letters.X / 2,
        };
        var box = new Platform.Rect(left, area.Center.Y - letters.Y / 2, letters.X, letters.Y);
        return label.Transform == Transform ? box : Shifted(box, label.Rect.LocalPosition.XY());
    }

    /// <summary>What a part of the number takes, from the number's position, at full size.</summary>
    protected static Platform.Rect AreaOf(UiComponent part) => Shifted(part.Rect.Area, part.Rect.LocalPosition.XY());

    private static Platform.Rect Shifted(Platform.Rect box, Vector2 by) =>
        box with
        {
            X = box.X + by.X,
            Y = box.Y + by.Y,
        };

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
