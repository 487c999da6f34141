namespace Sevenfold.Content;

/// <summary>Keeps the trim of a board cell in step with it: a white frame when it is open, a padlock when it is not.</summary>
/// <remarks>The cell's own renderer adds light, so the faint grey of an open cell brightens every kind of ground.</remarks>
internal sealed class CellFace : Component
{
    private const float Width = Battlefield.CellSize - 0.14f;

    private static readonly Material wash = new()
    {
        IsLit = false,
        Blending = Blending.Additive,
        SortingOrder = -1,
    };

    private static readonly Mesh fill = new MeshBuilder()
        .Patch(Highlights.Lift, new Color(0.5f, 0.6f, 0.75f), Tile(Width))
        .Build();

    private static readonly Mesh frame = new MeshBuilder()
        .Band(Highlights.Lift, Tile(Width - 0.13f), Tile(Width), Color.White.WithAlpha(0.95f))
        .Band(Highlights.Lift, Tile(Width), Tile(Width + 0.1f), Palette.Ink.WithAlpha(0.25f))
        .Build();

    private static readonly Mesh padlock = Mesh.Of(ShapePadlock);

    public Card card = null!;
    public MeshRenderer trim = null!;

    public static void Dress(Card card)
    {
        card.SceneObject.Add(
            new MeshRenderer
            {
                Mesh = fill,
                Material = wash,
                Color = Color.Clear,
                Shadow = Shadow.None,
            }
        );
        var trim = card.SceneObject.Show("Trim", padlock, Material.Transparent).Require<MeshRenderer>();
        card.SceneObject.Add(new CellFace { card = card, trim = trim });
    }

    /// <summary>A square with round corners.</summary>
    public static Vector2[] Tile(float width) =>
        Outline.Rounded(new Vector2(width), 0.22f + (width - Width) / 2, steps: 2);

    protected override void LateUpdate()
    {
        trim.Enabled = card.cardRenderer is { Enabled: true };
        trim.Mesh = card.locked ? padlock : frame;
    }

    private static void ShapePadlock(MeshBuilder mesh)
    {
        var ink = Palette.Ink.WithAlpha(0.28f);
        var shackle = Enumerable.Range(0, 7).Select(i => Ground.Heading(30 * i - 90)).ToArray();
        using (mesh.At(Highlights.Lift))
            mesh.Patch(Vector3.Zero, ink.WithAlpha(0.18f), Tile(Width))
                .Patch(new(0, 0, -0.12f), ink, Outline.Rounded(new(0.56f, 0.44f), 0.07f, steps: 1))
                .Patch(
                    new(0, 0, 0.1f),
                    ink,
                    [
                        .. shackle.Select(p => p * new Vector2(0.21f, 0.3f)),
                        .. shackle.Reverse().Select(p => p * new Vector2(0.11f, 0.19f)),
                    ]
                );
    }
}
