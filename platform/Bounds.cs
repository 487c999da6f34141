/*
 * Holds a box as two corners, and each operation returns a new box. Growing a box from points
 * starts at Empty, whose corners are inverted so that the first point or box taken in replaces
 * both.
 */
namespace Platform;

/// <summary>An axis-aligned box around something.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>A box around nothing, from which <see cref="Including"/> can start.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>
    /// Clamped so that an inverted box such as Empty measures zero, not a negative size.
    /// </summary>
    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    public static Bounds Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Each world axis sums the absolute shares of the three half sizes, which covers all eight
        // corners. Half sizes of 1 by 1 turned 45 degrees in their plane reach about 1.41.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Boxes that share only a face or a corner count as touching.
    /// </summary>
    public bool Touches(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The stretch of a half line that lies inside, in multiples of its direction; null when it misses.</summary>
    public (float Enter, float Leave)? Crossing(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, so the origin alone decides;
            // dividing could give NaN.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return null;
                continue;
            }

            float atMin = (Min[axis] - origin[axis]) / direction[axis];
            float atMax = (Max[axis] - origin[axis]) / direction[axis];
            // A negative direction meets Max first, hence the ordering. From 0 with direction 2,
            // faces at 2 and 4 give 1 and 2. An origin inside keeps Enter at 0.
            enter = Math.Max(enter, Math.Min(atMin, atMax));
            leave = Math.Min(leave, Math.Max(atMin, atMax));
        }
        return enter <= leave ? (enter, leave) : null;
    }
}
