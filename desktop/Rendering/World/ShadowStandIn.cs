namespace Sevenfold.Desktop.Rendering.World;

/// <summary>Makes the few triangles that throw a figure's shadow in a crowd, where its outline would be lost anyway.</summary>
internal static class ShadowStandIn
{
    // A surface reaches about this many standard deviations from its middle.
    private const float Reach = 1.9f;

    /// <summary>An egg of the figure's bulk, on the bone that carries the most of it, so that it falls when the figure does.</summary>
    public static Mesh For(Mesh figure)
    {
        var (area, sum, squares) = (0f, Vector3.Zero, Vector3.Zero);
        float[] areaOnBone = new float[byte.MaxValue + 1];
        for (int i = 0; i < figure.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            float weight = Vector3.Cross(b - a, c - a).Length();
            var middle = (a + b + c) / 3;
            (area, sum, squares) = (area + weight, sum + middle * weight, squares + middle * middle * weight);
            areaOnBone[figure.Vertices[figure.Indices[i]].Bone] += weight;
        }

        var center = sum / area;
        var spread = Vector3.SquareRoot(Vector3.Abs(squares / area - center * center));
        var egg = new MeshBuilder();
        using (egg.On(new Bone((byte)Array.IndexOf(areaOnBone, areaOnBone.Max()))))
            return egg.Ellipsoid(center, spread * Reach, Color.White, sides: 6, bands: 3).Build();

        Vector3 Corner(int index) => figure.Vertices[figure.Indices[index]].Position;
    }
}
