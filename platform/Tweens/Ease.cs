namespace Platform.Tweens;

/// <summary>The curve by which a tween's progress follows its time.</summary>
public enum Ease
{
    /// <summary>Starts fast and settles; the default.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Overshoots the end a little and comes back.</summary>
    OutBack,
}

/// <summary>The formulas of the eases.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time: 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float time)
    {
        float left = 1 - time;
        return ease switch
        {
            Ease.OutQuad => 1 - left * left,
            Ease.Linear => time,
            Ease.InQuad => time * time,
            Ease.InOutQuad => time < 0.5f ? 2 * time * time : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.OutBack => 1 - left * left * (left - Overshoot * time),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }
}
