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

    /// <summary>The share of its grown size that a number starts at: from nothing, its first frames would be specks.</summary>
    private const float StartShare = 0.85f;

    /// <summary>How far the overshooting growth goes beyond its end.</summary>
    private const float Overgrowth = 1.1f;

    private Vector2 start;
    private float launchedAt;
    private float fadeAt;

    /// <summary>How the number moves, from its start to the end of its fade.</summary>
    protected NumberPath Path => new(moveDis, RiseSeconds, growSeconds + waiteTime + fadeSeconds);

    /// <summary>The largest that the number is drawn, as a share of its size at rest.</summary>
    protected static float MostScale => GrownScale * float.Lerp(StartShare, 1, Overgrowth);

    /// <summary>The smallest that the number is drawn, in its first frame.</summary>
    protected static float LeastScale => GrownScale * StartShare;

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
        // It grows about its position, so over its life it covers its smallest drawing and its largest.
        var covered = Platform.Rect.FromCorners(
            Vector2.Min(drawn.Min * MostScale, drawn.Min * LeastScale),
            Vector2.Max(drawn.Max * MostScale, drawn.Max * LeastScale)
        );
        if (room.Take(position.XY() + covered.Center, covered.Size, Path, out var spot))
            Launch(new Vector3(spot - covered.Center, 0));
        else
            Finish();
    }

    /// <summary>What a label's letters and their ink edge take, from the number's position, at full size.</summary>
    /// <remarks>A number's letters reach no higher than a capital, so the line's leading is left out.</remarks>
    protected Platform.Rect LettersOf(Label label)
    {
        var area = label.Rect.Area;
        float shrink = label.FittedSize / label.FontSize;
        var capitals = new Vector2((label.PreferredSize ?? area.Size).X, Typeface.CapHeight * label.FontSize);
        float edge = label.OutlineWidth * shrink;
        var letters = Vector2.Min(capitals * shrink, area.Size) + new Vector2(2 * edge);
        float left = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => area.Min.X - edge,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => area.Max.X - letters.X + edge,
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

    /// <summary>Fades a label's letters and keeps its ink edge, which is what still reads over pale ground.</summary>
    protected static void FadeLetters(Label label, float alpha) =>
        (label.Get<FadingLetters>() ?? label.SceneObject.Add<FadingLetters>()).Alpha = alpha;

    protected abstract void ReturnToPool();

    protected sealed override void Update()
    {
        // Summed as the room sums a number's end, so that it never gives away a place that is still drawn.
        if (Time.Now < launchedAt + (fadeAt + fadeSeconds))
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
        Rect.LocalScale = new Vector3(
            GrownScale * float.Lerp(StartShare, 1, Ease.OutBack.At(Maths.Clamp01(age / growSeconds)))
        );
        SetAlpha(1 - Maths.Clamp01((age - fadeAt) / fadeSeconds));
    }
}
