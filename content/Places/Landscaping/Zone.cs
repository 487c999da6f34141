namespace Sevenfold.Content;

/// <summary>A rectangle of ground with round corners, by which an arena is laid out.</summary>
internal sealed record Zone(Vector2 Center, Vector2 Size, float CornerRadius)
{
    private const float EdgeStep = 1.8f;

    /// <summary>Where the armies and the sell zone stand: nothing but the lowest plants and pebbles may be on it.</summary>
    public static Zone Field { get; } = new(new(0, 6), new(14.8f, 34.6f), CornerRadius: 2);

    /// <summary>The bare heart of the field, round which the surrounding ground creeps in.</summary>
    public static Zone Clearing { get; } = new(new(0, 7), new(13.6f, 31.5f), CornerRadius: 6.2f);

    /// <summary>The point between the two armies.</summary>
    public static Vector3 Midway => new(0, 0, 7);

    private Vector2 Straight => Size / 2 - new Vector2(CornerRadius);

    /// <summary>How far outside a place lies; negative within.</summary>
    public float DistanceTo(Vector2 place)
    {
        var beyond = Vector2.Abs(place - Center) - Straight;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(0, Math.Max(beyond.X, beyond.Y)) - CornerRadius;
    }

    public Func<Vector2, bool> Inside(float margin) => place => DistanceTo(place) < -margin;

    /// <summary>The belt between two distances from the edge.</summary>
    public Func<Vector2, bool> Outside(float from, float to = float.MaxValue) =>
        place => DistanceTo(place) is var distance && distance > from && distance < to;

    /// <summary>Points round the edge, clockwise, each moved outwards by a margin of its own.</summary>
    public Vector2[] Edge(Func<float> margin)
    {
        var corners = Outline.Rounded(Size, CornerRadius, steps: (int)CornerRadius);
        return
        [
            .. from corner in corners.Index()
            let next = corners[(corner.Index + 1) % corners.Length]
            let steps = (int)MathF.Ceiling(Vector2.Distance(corner.Item, next) / EdgeStep)
            from step in Enumerable.Range(0, steps)
            let point = Vector2.Lerp(corner.Item, next, (float)step / steps)
            select Center + point + (point - Vector2.Clamp(point, -Straight, Straight)).Normalized() * margin(),
        ];
    }

    /// <summary>The edge as a mason would build it, with its corners cut off straight.</summary>
    public Vector2[] Octagon(float margin) =>
        Array.ConvertAll(Outline.Bevelled(Size + new Vector2(2 * margin), 1.2f + margin / 2), point => Center + point);
}
