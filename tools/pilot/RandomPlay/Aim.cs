namespace Sevenfold.Pilot;

/// <summary>A point on the screen, and what was there.</summary>
internal readonly record struct Aim(Vector2 Point, string What)
{
    public override string ToString() => FormattableString.Invariant($"{What} ({Point.X:0}, {Point.Y:0})");
}
