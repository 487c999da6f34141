/*
 * Shapes the mat and the highlight of the sell zone, and dresses the object that Battlefield makes
 * for it. Both meshes take their outline from Edge, and Reserve holds the same ground free in a
 * landscape.
 */
namespace Sevenfold.Content;

/// <summary>The mat behind the board on which a card is dropped to sell it; the hub writes its caption.</summary>
internal static class SellZone
{
    private static readonly Mesh mat = Mesh.Of(ShapeMat);
    private static readonly Mesh glow = Highlights.Glow(Edge, Size.X, 0xff8a3c, height: 0.7f);

    public static Vector2 Place => new(0, -10.2f);

    public static Vector2 Size => new(8, 1.7f);

    /// <returns>Its highlight.</returns>
    public static SceneObject Dress(SceneObject zone)
    {
        zone.Show("Mat", mat, Material.Transparent);
        return Highlights.Pulsing(zone, "Highlight", glow);
    }

    /// <summary>Keeps an arena's plants from growing through it.</summary>
    public static void Reserve(Landscape land)
    {
        // Nine circles of radius 1.1 stand one unit apart, from x -4 to 4. Even halfway between
        // two centres they reach over 0.98 from the middle line, past the mat's half depth of
        // 0.85.
        for (float x = -Size.X / 2; x <= Size.X / 2; x++)
            land.Reserve(Place with { X = x }, Size.Y * 0.65f);
    }

    private static Vector2[] Edge(float width)
    {
        // Depth and corners change along with the width, so that outlines stay parallel: 7.84
        // gives 7.84 by 1.54 with corners of 0.47.
        float margin = width - Size.X;
        return Outline.Rounded(Size + new Vector2(margin), 0.55f + margin / 2, steps: 4);
    }

    private static void ShapeMat(MeshBuilder mesh)
    {
        using (mesh.At(Highlights.Lift))
        {
            mesh.Patch(Vector3.Zero, Tone.Red.Lip.WithAlpha(0.8f), Edge(Size.X))
                .Band(Vector3.Zero, Edge(Size.X - 0.16f), Edge(Size.X), Color.White.WithAlpha(0.9f));
            var coin = new Vector3(Size.X / 2 - 0.85f, 0, 0);
            mesh.Mirrored(_ =>
                mesh.Disc(coin, 0.54f, Palette.Ink)
                    .Disc(coin, 0.47f, Tone.Gold.Top)
                    .Disc(coin, 0.36f, Tone.Gold.Base)
                    .Patch(coin, Tone.Gold.Top, Outline.Star(0.27f, 0.12f))
            );
        }
    }
}
