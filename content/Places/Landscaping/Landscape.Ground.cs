namespace Sevenfold.Content;

// The flat ground, painted in layers from the bottom up.
internal sealed partial class Landscape
{
    private const float LayerGap = 0.004f;
    private const float Horizon = 400;

    private readonly List<MeshBuilder> layers = [];

    /// <summary>A new layer above the others; what is drawn on it at height 0 covers them.</summary>
    public MeshBuilder Layer()
    {
        layers.Add(new MeshBuilder());
        return layers[^1];
    }

    /// <summary>The bottom layer: faceted over the area, and plain from there to beyond what any camera sees.</summary>
    public void Spread(Paint paint, float level = 0, float facetSize = 3)
    {
        var (center, inner) = (Area.Center.AtHeight(level), Outline.Rectangle(Area.Size));
        Layer()
            .Terrain(Area, facetSize, _ => level, _ => paint)
            .Band(center, inner, Outline.Rectangle(new Vector2(2 * Horizon)), paint with { Mottle = 0 });
    }

    public void Cover(Paint paint, Vector2[] outline) => Layer().Patch(Vector3.Zero, paint, outline);

    /// <summary>A layer of uneven spots.</summary>
    public void Dapple(Paint paint, float spacing, Spread radius, Func<Vector2, bool> where)
    {
        var layer = Layer();
        foreach (var place in Places(spacing, where))
        {
            float size = Between(radius.Min, radius.Max);
            layer.Patch(Vector3.Zero, paint, Blob(place, new Vector2(size, size * 0.8f), corners: 7));
        }
    }

    /// <summary>A layer of flat marks, each turned its own way.</summary>
    public void Strew(Mesh mark, float spacing, Spread scale, Func<Vector2, bool> where, params ReadOnlySpan<int> tints)
    {
        var layer = Layer();
        foreach (var place in Places(spacing, where))
        {
            using (layer.At(place.AtHeight(0), new Vector3(0, Between(0, 360), 0), Between(scale.Min, scale.Max)))
                layer.Add(mark, Color.Hex(OneOf(tints)));
        }
    }

    /// <summary>A layer of tiles on a grid that is centred between the armies, with every other row shifted.</summary>
    /// <param name="color">The colour of the tile at a place; null to leave it out.</param>
    public void Pave(Vector2[] tile, Vector2 pitch, float shift, Func<Vector2, int?> color)
    {
        var layer = Layer();
        var reach = Vector2.Round(Area.Size / 2 / pitch);
        for (float row = -reach.Y; row <= reach.Y; row++)
        {
            for (float column = -reach.X; column <= reach.X; column++)
            {
                var place = Zone.Midway.XZ() + new Vector2(column + Math.Abs(row % 2) * shift, row) * pitch;
                if (color(place) is { } found)
                    layer.Patch(place.AtHeight(0), found, tile);
            }
        }
    }

    /// <summary>A pond in rings of colour from its bank to its depths, kept free of props.</summary>
    public void Pond(Vector2 center, Vector2 radii, params ReadOnlySpan<Paint> rings)
    {
        Reserve(center, Math.Max(radii.X, radii.Y));
        for (int i = 0; i < rings.Length; i++)
            Cover(rings[i], Blob(center, radii * (1 - 0.2f * i), corners: 14, roughness: 0.06f));
    }

    /// <summary>A road or a stream through points, kept free of props.</summary>
    public void Trail(Paint paint, float width, params ReadOnlySpan<Vector2> points)
    {
        var layer = Layer();
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * width / 2;
            layer.Patch(Vector3.Zero, paint, from + side, to + side, to - side, from - side);
            layer.Disc(to.AtHeight(0), width / 2, paint, sides: 12);
            for (float along = 0; along < 1; along += width / 2 / Vector2.Distance(from, to))
                Reserve(Vector2.Lerp(from, to, along), width / 2);
        }
    }

    /// <summary>An uneven oval.</summary>
    public Vector2[] Blob(Vector2 center, Vector2 radii, int corners, float roughness = 0.18f) =>
        Array.ConvertAll(
            Outline.Radial(corners, _ => 1 + Between(-roughness, roughness), startAt: Between(0, 1)),
            point => center + point * radii
        );

    /// <summary>A zone's outline, moved outwards by a margin and made ragged.</summary>
    public Vector2[] Edge(Zone zone, float margin, float raggedness) =>
        zone.Edge(() => margin + Between(-raggedness, raggedness));

    // The top layer comes first, so that the depth test spares the pixels of those beneath it.
    private Mesh MergeLayers()
    {
        var ground = new MeshBuilder();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            using (ground.At(0, (i - layers.Count / 2) * LayerGap, 0))
                ground.Add(layers[i].Build());
        }
        return ground.Build();
    }
}
