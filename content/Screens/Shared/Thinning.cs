namespace Sevenfold.Content;

/// <summary>Keeps floating numbers from burying a fight: they fan out as they grow, and latecomers to a crowd are faint.</summary>
internal sealed class Thinning : UiComponent
{
    private const float LatecomerAlpha = 0.4f;

    /// <summary>Steps which, taken round and round a square, cover it evenly. Looks must not draw on the battle's dice.</summary>
    private static readonly Vector2 stride = new(0.7549f, 0.5698f);

    /// <summary>The width and height of the fan, in the number's own.</summary>
    private static readonly Vector2 spread = new(0.6f, 1);

    private static readonly EngineLocal<(int Bold, int All)> showing = new();

    private bool isBold;

    /// <summary>How many numbers may be drawn at full strength at once.</summary>
    public int MostBold { get; init; }

    protected override void FirstFrame()
    {
        var walked = stride * Transform.SiblingIndex;
        Rect.Pivot += (walked - Vector2.Round(walked)) * spread;
    }

    protected override void Activated()
    {
        isBold = showing.Value.Bold < MostBold;
        Count(+1);
        Require<CanvasGroup>().Alpha = isBold ? 1 : LatecomerAlpha * MostBold / showing.Value.All;
    }

    protected override void Deactivated() => Count(-1);

    private void Count(int change) =>
        showing.Value = (showing.Value.Bold + (isBold ? change : 0), showing.Value.All + change);
}
