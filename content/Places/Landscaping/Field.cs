namespace Sevenfold.Content;

/// <summary>The flat, open ground in the middle of every arena, on which both armies stand.</summary>
internal static class Field
{
    private const float CornerRadius = 3;
    private const float EdgeStep = 1.8f;

    /// <summary>Midway between the armies.</summary>
    public static Vector2 Center => new(0, 7);

    public static Vector2 Size => new(15.6f, 34.6f);

    /// <summary>How far outside the field a place lies; negative within it.</summary>
    public static float DistanceTo(Vector2 place)
    {
        var beyond = Vector2.Abs(place - Center) - Size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(0, Math.Max(beyond.X, beyond.Y)) - CornerRadius;
    }

    public static Func<Vector2, bool> Inside(float margin) => place => DistanceTo(place) < -margin;

    /// <summary>The belt between two distances from the field's edge.</summary>
    public static Func<Vector2, bool> Outside(float from, float to = float.MaxValue) =>
        place => DistanceTo(place) is var distance && distance > from && distance < to;

    /// <summary>Always equally many points round the field, clockwise, each moved outwards by a margin of its own.</summary>
    public static Vector2[] Edge(Func<float> margin)
    {
        var corners = Outline.Rounded(Size, CornerRadius);
        var straight = Size / 2 - new Vector2(CornerRadius);
        return
        [
            .. from corner in corners.Index()
            let next = corners[(corner.Index + 1) % corners.Length]
            let steps = (int)MathF.Ceiling(Vector2.Distance(corner.Item, next) / EdgeStep)
            from step in Enumerable.Range(0, steps)
            let point = Vector2.Lerp(corner.Item, next, (float)step / steps)
            select Center + point + (point - Vector2.Clamp(point, -straight, straight)).Normalized() * margin(),
        ];
    }
}
