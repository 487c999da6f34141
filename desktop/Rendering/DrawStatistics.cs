namespace Sevenfold.Desktop.Rendering;

/// <summary>What a frame asked of the GPU, over all its passes and targets.</summary>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles)
{
    public static DrawStatistics operator +(DrawStatistics a, DrawStatistics b) =>
        new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
