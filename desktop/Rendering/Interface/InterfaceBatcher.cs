using System.Runtime.InteropServices;
using Sevenfold.Desktop.Raster;

namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Turns a UI draw list into GPU vertices, in as few batches as its order allows.</summary>
internal sealed class InterfaceBatcher(SpriteAtlas atlas)
{
    // Plain colour is worth a draw call of its own from this area on, since it then needs no texture reads.
    private const float LargeArea = 200 * 200;

    // Something that pops in from nothing is rasterised for the size that it is growing to.
    private const float LeastRasterScale = 0.75f;

    // Room for the numbers of a full battle: growing to it in mid-fight would copy and discard megabytes.
    private const int ExpectedVertices = 40_000;

    private readonly List<InterfaceVertex> vertices = new(ExpectedVertices);
    private readonly List<(BatchState State, int First, int Count)> batches = [];

    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<(BatchState State, int First, int Count)> Batches => CollectionsMarshal.AsSpan(batches);

    /// <param name="pixelsPerUnit">Pixels to each unit of screen space.</param>
    public void Build(UiDrawList list, float pixelsPerUnit)
    {
        vertices.Clear();
        batches.Clear();
        foreach (ref readonly var draw in list.Draws)
        {
            var rest = list.Vertices[draw.Vertices];
            while (rest.Length >= 3)
            {
                int length = 3;
                while (length + 3 <= rest.Length && rest[length].Texture == rest[0].Texture)
                    length += 3;
                AddRun(rest[..length], draw, pixelsPerUnit);
                rest = rest[length..];
            }
        }
    }

    /// <summary>Local units to each unit of the texture, by the first triangle: in a nine-slice, one that is not stretched.</summary>
    private static float Stretch(ReadOnlySpan<UiVertex> run, Texture texture)
    {
        return float.MinNumber(Between(run[0], run[1]), Between(run[1], run[2]));

        float Between(in UiVertex a, in UiVertex b) =>
            Vector2.Distance(a.Position, b.Position) / ((a.Uv - b.Uv) * texture.Size).Length();
    }

    private static InterfaceShader ShaderFor(ReadOnlySpan<UiVertex> run, Material? material)
    {
        var diagonal = run[2].Position - run[0].Position;
        return material?.Shader switch
        {
            UiShaders.Greyscale => InterfaceShader.Greyscale,
            UiShaders.Outline => InterfaceShader.Outline,
            _ when run[0].Texture is null && Math.Abs(diagonal.X * diagonal.Y) >= LargeArea => InterfaceShader.Flat,
            _ => InterfaceShader.Standard,
        };
    }

    private void AddRun(ReadOnlySpan<UiVertex> run, in UiDraw draw, float pixelsPerUnit)
    {
        var texture = run[0].Texture;
        float scale = MathF.Sqrt(Math.Abs(draw.ToScreen.GetDeterminant()));
        float density = texture is null ? 0 : Stretch(run, texture) * pixelsPerUnit;
        if (scale == 0 || Locate(texture, density * Math.Max(scale, LeastRasterScale)) is not var (handle, uv))
            return;

        var shader = ShaderFor(run, draw.Material);
        bool isOutlined = shader == InterfaceShader.Outline;
        float outline = isOutlined ? draw.Material!.GetFloat(UiShaders.OutlineWidth) * scale * pixelsPerUnit : 0;
        Extend(new BatchState(shader, handle, draw.Clip, outline), run.Length);

        var (color, packed) = (run[0].Color, (run[0].Color * draw.Tint).Premultiplied().Pack());
        foreach (ref readonly var vertex in run)
        {
            if (vertex.Color != color)
                (color, packed) = (vertex.Color, (vertex.Color * draw.Tint).Premultiplied().Pack());
            vertices.Add(
                new InterfaceVertex(
                    Vector2.Transform(vertex.Position, draw.ToScreen),
                    uv.At(vertex.Uv),
                    packed,
                    texture is Glyph ? DistanceField.SlopeAndOffset(density * scale, vertex.Growth) : default,
                    isOutlined ? SampleBox(vertex, uv) : default
                )
            );
        }
    }

    // A mesh that no effect has given a box may sample its whole picture.
    private static Vector4 SampleBox(in UiVertex vertex, Rect uv)
    {
        var box = vertex.Uv1 == vertex.Uv2 ? uv : uv.Part(Rect.FromCorners(vertex.Uv1, vertex.Uv2));
        return new Vector4(box.Min, box.Max.X, box.Max.Y);
    }

    private AtlasRegion? Locate(Texture? texture, float density) =>
        texture is null ? atlas.White : atlas.Request(texture, density);

    private void Extend(BatchState state, int count)
    {
        if (batches.Count > 0 && batches[^1].State == state)
            CollectionsMarshal.AsSpan(batches)[^1].Count += count;
        else
            batches.Add((state, vertices.Count, count));
    }
}
