namespace Platform.Tweens;

/// <summary>Blends one property of a component from the value it has to another.</summary>
public sealed class PropertyTween<TTarget, TValue>(
    TTarget target,
    TValue end,
    float seconds,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend
) : Tween(target, seconds)
    where TTarget : Component
    where TValue : struct
{
    private TValue start;

    private protected override void Begin() => start = read((TTarget)Target);

    private protected override void Apply(float progress) =>
        write((TTarget)Target, progress == 1 ? end : blend(start, end, progress));
}
