namespace Sevenfold.Workbench.Tables;

/// <summary>A positive quantity given at a few points, which grows by a steady factor between them.</summary>
internal sealed class Curve(params (int At, double Value)[] points)
{
    public double this[int at]
    {
        get
        {
            int next = Array.FindIndex(points, point => point.At >= at);
            if (next <= 0)
                return points[next == 0 ? 0 : ^1].Value;

            var (from, to) = (points[next - 1], points[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (double)(at - from.At) / (to.At - from.At));
        }
    }
}
