namespace Sevenfold.Content;

/// <summary>White, see-through shapes of radius 1 that several effects colour and scale.</summary>
internal static class EffectShapes
{
    private const int Sides = 32;

    private static readonly Color faded = Color.White.WithAlpha(0);

    /// <summary>A ring on the ground with a sharp front and a fading wake.</summary>
    public static Mesh Wavefront { get; } =
        new MeshBuilder()
            .Ring(Layers.AboveGround / 4, 0.62f, 0.94f, Paint.Gradient(faded, Color.White.WithAlpha(0.6f)), Sides)
            .Ring(Layers.AboveGround / 4, 0.94f, 1, Color.White, Sides)
            .Build();

    /// <summary>An open column of light that fades towards its top.</summary>
    public static Mesh Column(float height, float topRadius = 1) =>
        new MeshBuilder().Curtain(Outline.Circle(1, 16), height, Color.White.WithAlpha(0.6f), topRadius).Build();

    /// <summary>Walls of light that stand on an outline and fade towards their top.</summary>
    public static MeshBuilder Curtain(
        this MeshBuilder mesh,
        Vector2[] outline,
        float height,
        Color color,
        float flare = 1
    )
    {
        var paint = Paint.Gradient(color, color.WithAlpha(0));
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            mesh.Face(paint, a.AtHeight(0), b.AtHeight(0), (b * flare).AtHeight(height), (a * flare).AtHeight(height));
        }
        return mesh;
    }

    /// <summary>A jagged bolt between two points, pointed at the first.</summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint, int seed)
    {
        const int Kinks = 6;
        var random = new Random(seed);
        float reach = Vector3.Distance(from, to) / Kinks * 0.4f;
        var path = new (Vector3, float)[Kinks + 1];
        for (int i = 0; i <= Kinks; i++)
        {
            float along = (float)i / Kinks;
            float swing = i is 0 or Kinks ? 0 : reach * (0.5f + random.NextSingle());
            // It swings a new way at each kink, so that it is jagged from every side.
            var aside = Ground.Heading(90 + 140 * i);
            path[i] = (
                Vector3.Lerp(from, to, along) + new Vector3(aside.X, aside.Y * 0.4f, aside.Y * 0.7f) * swing,
                i == 0 ? 0 : radius * (1.1f - 0.55f * along)
            );
        }
        return mesh.Tube(4, paint, path);
    }
}
