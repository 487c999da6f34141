namespace Sevenfold.Screens;

/// <summary>How a floating number moves: it rises to a height, then holds there until it has faded.</summary>
/// <param name="Rise">How far it rises, in screen units.</param>
/// <param name="RiseSeconds">How long the rise takes.</param>
/// <param name="Lifetime">How long it is seen, from its start to the end of its fade.</param>
public readonly record struct NumberPath(float Rise, float RiseSeconds, float Lifetime)
{
    /// <summary>How far above its start the number is at an age; it never sinks.</summary>
    public float Height(float age) => Rise * Ease.OutQuad.At(Maths.Clamp01(age / RiseSeconds));
}
