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

    private static readonly Mesh arrow = Mesh.Of(ShapeArrow);

    /// <summary>How far marks lie above the ground: clear of its layers, and below the units' own discs.</summary>
    public static Vector3 Lift => new(0, 0.07f, 0);

    public static SceneObject Picked(SceneObject cell) => Pulsing(cell, nameof(Picked), picked);

    public static SceneObject Matching(SceneObject cell)
    {
        var highlight = Pulsing(cell, nameof(Matching), matching);
        // On a crowded board the squads hide the floor, so an arrow hops above them as well.
        highlight
            .Show("Arrow", arrow, Material.Unlit)
            .Move(new Motion(Shift: new(0, 0.2f, 0), Period: 0.7f), new Vector3(0, 2.3f, -1.3f));
        return highlight.EmitForever(Vector3.Zero, Layers.Glints(Gold, count: 9, radius: 0.9f).Streaming());
    }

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

    private static void ShapeArrow(MeshBuilder mesh)
    {
        Vector2[] half = [new(0, 0.55f), new(0.55f, -0.05f), new(0.22f, -0.05f), new(0.22f, -0.45f), new(0, -0.45f)];
        using (mesh.Turned(50, 0, 0))
            mesh.Mirrored(_ =>
                mesh.Prism(Vector3.Zero, 0.1f, Tone.Green.Top, half)
                    .Prism(Vector3.Zero, 0.04f, Palette.Ink, [.. half.Select(point => point * 1.32f)])
            );
    }
}
