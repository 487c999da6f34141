namespace Platform.Physics;

/// <summary>A box along the axes of its space.</summary>
internal readonly record struct AxisBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 HalfSize => (Max - Min) / 2;

    public static AxisBox Around(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize);

    public AxisBox Union(AxisBox other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Touches(AxisBox other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public AxisBox Transformed(in Matrix4x4 matrix)
    {
        var half = HalfSize;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }

    /// <summary>The stretch of a half line that lies inside, in multiples of its direction; null when it misses.</summary>
    public (float Enter, float Leave)? Crossing(Vector3 origin, Vector3 direction)
    {
        (float enter, float leave) = (0, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return null;
                continue;
            }

            float atMin = (Min[axis] - origin[axis]) / direction[axis];
            float atMax = (Max[axis] - origin[axis]) / direction[axis];
            enter = Math.Max(enter, Math.Min(atMin, atMax));
            leave = Math.Min(leave, Math.Max(atMin, atMax));
        }
        return enter <= leave ? (enter, leave) : null;
    }
}
