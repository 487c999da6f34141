namespace Platform.Tweens;

/// <summary>One of the three directions of space, numbered as the elements of a vector are.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
