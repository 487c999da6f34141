namespace Sevenfold.Content;

/// <summary>The pulsing lights that mark the cell of a picked-up card, its matches and the sell zone.</summary>
internal static class Highlights
{
    private const int Gold = 0xffc21f;

    private static readonly Material light = new()
    {
        IsLit = false,
        Blending = Blending.Transparent,
        SortingOrder = 1,
    };

    private static readonly Mesh picked = Glow(CellFace.Tile, Battlefield.CellSize, 0x38b6ff, height: 0.5f);
    private static readonly Mesh matching = Glow(CellFace.Tile, Battlefield.CellSize, Gold, height: 1.3f);

    /// <summary>How far marks lie above the ground: clear of its layers, and below the units' own discs.</summary>
    public static Vector3 Lift => new(0, 0.07f, 0);

    public static SceneObject Picked(SceneObject cell) => Pulsing(cell, nameof(Picked), picked);

    public static SceneObject Matching(SceneObject cell) =>
        Pulsing(cell, nameof(Matching), matching)
            .EmitForever(Vector3.Zero, Layers.Glints(Gold, count: 9, radius: 0.9f).Streaming());

    /// <summary>A light that is off until the game switches it on.</summary>
    public static SceneObject Pulsing(SceneObject owner, string name, Mesh glow)
    {
        var highlight = owner.Show(name, glow, light);
        highlight.Move(new Motion(Swell: 0.03f, Period: 0.7f));
        highlight.SetActive(false);
        return highlight;
    }

    /// <summary>A lit floor within a frame, with walls of light above it.</summary>
    /// <param name="outline">The shape at a given width.</param>
    public static Mesh Glow(Func<float, Vector2[]> outline, float width, int color, float height)
    {
        var (mesh, tone) = (new MeshBuilder(), Color.Hex(color));
        using (mesh.At(Lift))
            mesh.Patch(Vector3.Zero, tone.WithAlpha(0.55f), outline(width))
                .Band(Vector3.Zero, outline(width - 0.22f), outline(width), tone)
                .Curtain(outline(width), height, tone.Lighter(0.3f).WithAlpha(0.6f));
        return mesh.Build();
    }
}
