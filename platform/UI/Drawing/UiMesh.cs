using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>The triangles of one graphic, as a stream of three vertices each.</summary>
/// <remarks>Meshes are built anew for every frame drawn, one after another in one buffer, so none is ever stale.</remarks>
/// <param name="capacity">How many vertices fit before the buffer has to grow.</param>
public sealed class UiMesh(int capacity = 0)
{
    private readonly List<UiVertex> buffer = new(capacity);

    /// <summary>The stream, which an effect may rewrite in place.</summary>
    public Span<UiVertex> Vertices => Everything[Start..];

    internal Span<UiVertex> Everything => CollectionsMarshal.AsSpan(buffer);

    /// <summary>Where the mesh being built begins in the buffer.</summary>
    internal int Start { get; set; }

    public void Clear() => CollectionsMarshal.SetCount(buffer, Start);

    public void AddTriangles(params ReadOnlySpan<UiVertex> stream) => buffer.AddRange(stream);

    /// <summary>Adds the triangles (0, 1, 2) and (2, 3, 0) of the corners lower left, upper left, upper right, lower right.</summary>
    /// <param name="texture">Null for plain colour.</param>
    public void AddQuad(Rect area, Color color, Texture? texture, Rect uv, float growth = 0)
    {
        int first = buffer.Count;
        CollectionsMarshal.SetCount(buffer, first + 6);
        var quad = Everything[first..];
        quad.Fill(new UiVertex(area.Min, color, uv.Min, texture) { Growth = growth });
        Move(ref quad[1], Vector2.UnitY);
        Move(ref quad[2], Vector2.One);
        Move(ref quad[3], Vector2.One);
        Move(ref quad[4], Vector2.UnitX);

        void Move(ref UiVertex vertex, Vector2 corner) =>
            (vertex.Position, vertex.Uv) = (area.At(corner), uv.At(corner));
    }
}
