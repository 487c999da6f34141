namespace Platform.Tweens;

/// <summary>Points on Bézier curves.</summary>
public static class Bezier
{
    public static Vector3 Quadratic(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector3 Cubic(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, float t) =>
        Vector3.Lerp(Quadratic(start, control1, control2, t), Quadratic(control1, control2, end, t), t);

    /// <summary>Points of a cubic curve at even steps of its parameter, both ends included.</summary>
    public static Vector3[] CubicPoints(Vector3 start, Vector3 control1, Vector3 control2, Vector3 end, int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 2);
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = Cubic(start, control1, control2, end, i / (count - 1f));
        return points;
    }
}
