namespace Sevenfold.Content;

/// <summary>The shapes of the atlas's coasts, regions, rivers and roads, and the flat ground that is painted from them.</summary>
internal sealed class MapTerrain
{
    private const float CityLand = 5.2f;
    private const float PlazaRadius = 1.75f;
    private const float RoadRadius = 0.24f;
    private const float PointSpacing = 0.15f;

    /// <summary>How far down the picture the sea lies below the land.</summary>
    private static readonly Vector2 cliff = new(0, 0.25f);

    private readonly Dictionary<MapRegion, MapField> regions;
    private readonly MapField offRoad = new(_ => 9);
    private readonly MapField offLava = new(_ => 9);

    public MapTerrain()
    {
        Land = ShapeLand();
        regions = ShapeRegions();
        Roads = [.. RoadEnds().Select(road => Winding(road.From, road.To))];
        foreach (var point in Roads.SelectMany(road => road))
            offRoad.Cut(point, RoadRadius);
        foreach (var point in MapAtlas.LavaFlows.SelectMany(Through))
            offLava.Cut(point, 0.3f + 0.1f * MapField.Noise(point));
    }

    public static Color DeepSea => Color.Hex(0x2a8fe0);

    public MapField Land { get; }

    /// <summary>Closely spaced points along each road.</summary>
    public IReadOnlyList<Vector2[]> Roads { get; }

    /// <summary>How far a place is from water, lava, roads and cities.</summary>
    public float RoomAt(Vector2 place) => Math.Min(Land[place], Math.Min(offRoad[place], offLava[place]));

    public MapRegion RegionAt(Vector2 place) => regions.MaxBy(region => region.Value[place]).Key;

    /// <summary>The ground in layers, the topmost first so that what it hides is never shaded.</summary>
    public Mesh Paint()
    {
        var mesh = new MeshBuilder();
        float depth = 0;
        var patches = new MapField(at => MapField.Noise(at * 0.55f) * 2 + MapField.Noise(at * 1.5f) * 0.6f - 0.5f);
        var paved = new MapField(at => Math.Max(-offRoad[at], Plazas(at)));

        Layer(Color.Hex(0xffd24a), at => Math.Min(Land[at], -offLava[at] - 0.17f));
        Layer(Color.Hex(0xff6a26), at => Math.Min(Land[at], -offLava[at]));
        Layer(Color.Hex(0x8f3a3a), at => Math.Min(Land[at], -offLava[at] + 0.18f));
        foreach (var (region, area) in regions)
            Layer(region.Road, at => Math.Min(Math.Min(area[at] + 0.2f, Land[at]), paved[at]));
        foreach (var (region, area) in regions)
        {
            float Inland(Vector2 at) => Math.Min(area[at], Land[at] - region.Beach);
            Layer(region.Patches.Darker(0.1f), at => Math.Min(Inland(at), paved[at] + 0.09f));
            Layer(region.Patches, at => Math.Min(Inland(at), patches[at]));
            Layer(region.Soil, Inland);
            Layer(region.Shore, at => Math.Min(area[at], Land[at]));
        }

        foreach (var (region, area) in regions)
            Layer(region.Shore * new Color(0.8f, 0.7f, 0.62f), at => Math.Min(area[at], Land[at + cliff]));
        Layer(Color.Hex(0xe4fbff), at => Math.Max(Land[at], Land[at + cliff]) + 0.09f);
        Layer(Color.Hex(0x63d2f5), at => Land[at + cliff] + 0.85f + 0.15f * MapField.Noise(at));
        Layer(Color.Hex(0x47b9f0), at => Land[at] + 1.8f + 0.3f * MapField.Noise(at * 0.7f));
        Layer(Color.Hex(0x36a2e9), at => Land[at] + 3 + 0.5f * MapField.Noise(at * 0.5f));
        return mesh.Build();

        void Layer(Color color, Func<Vector2, float> shape)
        {
            depth += 0.0015f;
            foreach (var piece in new MapField(shape).Pieces())
                mesh.Face(color, Array.ConvertAll(piece, corner => corner.WithZ(depth)));
        }
    }

    private static float Plazas(Vector2 at)
    {
        float nearest = Distance(MapAtlas.Home);
        for (int i = 0; i < MapAtlas.Cities.Count; i++)
            nearest = Math.Min(nearest, Distance(MapAtlas.Cities[i].Place));
        return PlazaRadius - nearest;

        float Distance(Vector2 center) => ((at - center) / new Vector2(1, MapRelief.Foreshortening)).Length();
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> RoadEnds() =>
        MapAtlas
            .Roads.Select(road => (MapAtlas.Cities[road.From].Place, MapAtlas.Cities[road.To].Place))
            .Prepend((MapAtlas.Home, MapAtlas.Cities[0].Place));

    private static MapField ShapeLand()
    {
        (Vector2 Center, float Radius)[] discs =
        [
            .. MapAtlas.Cities.Select(city => (city.Place, CityLand)),
            .. MapAtlas.Capes,
        ];
        var land = new MapField(at =>
        {
            // A soft maximum, so that the discs flow into one another.
            var warped = Warp(at, 0.6f);
            float sum = 0;
            foreach (var (center, radius) in discs)
                sum += MathF.Exp(2 * (radius - Vector2.Distance(warped, center)));
            return MathF.Log(sum) / 2 - 0.3f + 0.22f * MapField.Noise(at * 1.1f);
        });

        foreach (var (center, radius) in MapAtlas.Lakes)
        {
            for (float along = -1; along <= 1; along += 0.25f)
                land.Cut(center + new Vector2(0.6f, 0.15f) * along * radius, radius * (0.8f - 0.25f * along * along));
        }
        foreach (var point in MapAtlas.Rivers.SelectMany(Through))
            land.Cut(point, 0.48f + 0.07f * MapField.Noise(point));
        return land;
    }

    private static Dictionary<MapRegion, MapField> ShapeRegions()
    {
        // Neighbours overlap a little, so that no seam opens between them.
        const float Overlap = 0.12f;
        var (warpX, warpY) = (new MapField(at => Warp(at, 1).X), new MapField(at => Warp(at, 1).Y));
        MapCity[] cities = [.. MapAtlas.Cities];
        return MapRegion.All.ToDictionary(region => region, region => new MapField(at => Lead(region, at) + Overlap));

        float Lead(MapRegion region, Vector2 at)
        {
            var warped = new Vector2(warpX[at], warpY[at]);
            var (own, other) = (float.MaxValue, float.MaxValue);
            foreach (var city in cities)
            {
                ref float nearest = ref ReferenceEquals(city.Region, region) ? ref own : ref other;
                nearest = Math.Min(nearest, Vector2.DistanceSquared(warped, city.Place));
            }
            return (MathF.Sqrt(other) - MathF.Sqrt(own)) / 2;
        }
    }

    private static Vector2 Warp(Vector2 at, float amount) =>
        at + amount * new Vector2(MapField.Noise(at * 0.4f), MapField.Noise(at * 0.45f + new Vector2(7, 3)));

    private static Vector2[] Winding(Vector2 from, Vector2 to)
    {
        var along = to - from;
        var aside = new Vector2(-along.Y, along.X) * (MapField.Noise(from + to * 3) > 0 ? 0.06f : -0.06f);
        return Through([from, from + along * 0.35f + aside, from + along * 0.68f - aside, to]);
    }

    /// <summary>Closely spaced points on a smooth curve through the stops.</summary>
    private static Vector2[] Through(Vector2[] stops)
    {
        List<Vector2> points = [];
        for (int leg = 0; leg < stops.Length - 1; leg++)
        {
            var (start, end) = (stops[leg], stops[leg + 1]);
            var (leaving, arriving) = (start + Tangent(leg), end - Tangent(leg + 1));
            float step = PointSpacing / Vector2.Distance(start, end);
            for (float t = 0; t < 1; t += step)
            {
                float u = 1 - t;
                points.Add(u * u * (u * start + 3 * t * leaving) + t * t * (3 * u * arriving + t * end));
            }
        }
        return [.. points];

        Vector2 Tangent(int stop) => (stops[Math.Min(stop + 1, stops.Length - 1)] - stops[Math.Max(stop - 1, 0)]) / 6;
    }
}
