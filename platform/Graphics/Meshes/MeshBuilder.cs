namespace Platform.Graphics;

/// <summary>Builds a flat-shaded mesh from simple shapes, placed by nested scopes.</summary>
/// <example>
/// <code>
/// var mesh = new MeshBuilder();
/// mesh.Box(new(0, 0.6f, 0), new(0.5f, 0.6f, 0.3f), Paint.Side);
/// using (mesh.On(head))
/// using (mesh.At(0, 1.1f, 0))
///     mesh.Sphere(Vector3.Zero, 0.3f, skin).Cone(new(0, 0.15f, 0), 0.4f, 0.6f, Paint.Side);
/// return mesh.Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private const float SmallestFace = 1e-14f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private byte bone;

    private bool IsMirrored => placement.GetDeterminant() < 0;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Until the scope ends, shapes are scaled, then turned by Euler angles, then moved.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        Enter(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Maths.Euler(angles))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, new Vector3(x, y, z));

    public Scope Scaled(float x, float y, float z) => Enter(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Until the scope ends, shapes follow a bone. They are still placed in the model's space.</summary>
    public Scope On(Bone follow)
    {
        var scope = new Scope(this);
        bone = follow.Index;
        return scope;
    }

    /// <summary>Builds a part twice: as written, with 1, and mirrored in x, with −1.</summary>
    public MeshBuilder Mirrored(Action<int> build)
    {
        build(1);
        using (Scaled(-1, 1, 1))
            build(-1);
        return this;
    }

    /// <summary>Builds a part several times, each turned further about the y axis, with its number.</summary>
    public MeshBuilder Around(int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
        {
            using (Turned(0, 360f * i / count, 0))
                build(i);
        }
        return this;
    }

    /// <summary>Merges a finished mesh in. Its parts keep their bones; those without one follow the scope's.</summary>
    /// <param name="tint">Fills its side-coloured parts for good; null leaves them to the renderer.</param>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var placed = vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized(),
                Bone = vertex.Bone == 0 ? bone : vertex.Bone,
            };
            vertices.Add(tint is { } color ? Tinted(placed, color) : placed);
        }

        bool mirrored = IsMirrored;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], mirrored);
        return this;
    }

    /// <summary>A flat, convex face that shows from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var span = Bounds.Empty;
        foreach (var corner in corners)
            span = span.Including(corner);

        Span<Corner> blended = stackalloc Corner[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            blended[i] = new Corner(corners[i], Fraction(corners[i].Y, span.Min.Y, span.Max.Y));
        AddFace(paint, blended);
        return this;
    }

    /// <summary>A flat, convex face that shows from both sides, such as a flag or a wing.</summary>
    public MeshBuilder Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return Face(paint, corners).Face(paint, reversed);
    }

    private static float Fraction(float value, float from, float to) => from == to ? 0 : (value - from) / (to - from);

    // The same place always gives the same number from −1 to 1, so a model looks the same at every start.
    private static float Noise(Vector3 at, int seed = 0)
    {
        var cell = Vector3.Round(at * 512);
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503);
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    private static MeshVertex Tinted(MeshVertex vertex, Color tint)
    {
        var filled = Color.Unpack(vertex.Color) * Color.Lerp(Color.White, tint, vertex.Side / 255f);
        return vertex with { Color = filled.Pack(), Side = 0 };
    }

    private Scope Enter(Matrix4x4 local)
    {
        var scope = new Scope(this);
        placement = local * placement;
        return scope;
    }

    private void AddFace(Paint paint, params ReadOnlySpan<Corner> corners)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            points[i] = Vector3.Transform(corners[i].Position, placement);

        var area = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.LengthSquared() < SmallestFace)
            return;

        bool mirrored = IsMirrored;
        var normal = Vector3.Normalize(mirrored ? -area : area);
        float shade = 1 + paint.Mottle * Noise(points[0] + points[1] + points[2]);
        var (side, glow) = ((byte)(paint.SideAmount * 255), (byte)(paint.Glow * 255));
        int first = vertices.Count;
        for (int i = 0; i < points.Length; i++)
        {
            var color = paint.At(corners[i].Blend) * new Color(shade, shade, shade);
            vertices.Add(new MeshVertex(points[i], normal, color.Pack(), bone, side, glow));
            // A quad that ends in a point, as on a cone, is a single triangle.
            if (i >= 2 && points[i] != points[i - 1] && points[i] != points[0] && points[i - 1] != points[0])
                AddTriangle(first, first + i - 1, first + i, mirrored);
        }
    }

    private void AddTriangle(int a, int b, int c, bool mirrored) =>
        indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>Puts the builder's placement and bone back as they were when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Matrix4x4 placement = builder.placement;
        private readonly byte bone = builder.bone;

        public void Dispose() => (builder.placement, builder.bone) = (placement, bone);
    }

    /// <summary>A corner of a face, and how far along its paint's gradient it lies.</summary>
    private readonly record struct Corner(Vector3 Position, float Blend);
}
