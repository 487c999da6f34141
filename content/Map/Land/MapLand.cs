namespace Sevenfold.Content;

/// <summary>The finished land: its ground, all that stands on it, and the clearings that are kept for flags and pickups.</summary>
internal sealed class MapLand
{
    private const int Flags = 12;
    private const int Pickups = 24;

    // The same land at every start: saves know a flag or a pickup by its place in these lists.
    private const int Seed = 7;

    private static readonly Lazy<MapLand> shared = new(() => new MapLand());

    /// <summary>Where a point can be brought into the clear of the HUD, at any zoom.</summary>
    private static readonly Rect reachable = Rect.FromCorners(new(-26, -18), new(26, 17.5f));

    private readonly Random random = new(Seed);
    private readonly MapTerrain terrain = new();
    private readonly List<(MapModel Model, Vector2 Place, float Scale)> standing = [];
    private readonly MapField room;

    private MapLand()
    {
        var ground = Task.Run(terrain.Paint);
        room = new MapField(terrain.RoomAt);
        AddLandmarks();
        List<Vector2> taken = [MapAtlas.Home, .. MapAtlas.Cities.Select(city => city.Place)];
        FlagPlaces = Clearings(Flags, radius: 1.15f, taken);
        PickupPlaces = Clearings(Pickups, radius: 0.7f, taken);
        AddNature();
        AddBridges();
        AddSeaLife();
        Scenery = MapRelief.Of(standing);
        // The painting needs nothing of this thread, so the join cannot deadlock: the two halves of the work only overlap.
#pragma warning disable RS0030
        Ground = ground.Result;
#pragma warning restore RS0030
    }

    public static MapLand Shared => shared.Value;

    public Mesh Ground { get; }

    public MapRelief Scenery { get; }

    public IReadOnlyList<Vector2> FlagPlaces { get; }

    public IReadOnlyList<Vector2> PickupPlaces { get; }

    public MapRegion RegionAt(Vector2 place) => terrain.RegionAt(place);

    private void AddLandmarks()
    {
        foreach (var city in MapAtlas.Cities)
            Clear(city.Place, 1.9f);
        Clear(MapAtlas.Home, 1.9f);
        Stand(MapNature.Volcano(), MapAtlas.Volcano);
        Clear(MapAtlas.Volcano + new Vector2(0, 1.2f), 2.6f);
        Stand(MapBuildings.Lighthouse(), new(-7.5f, -18.4f));
        Stand(MapBuildings.Windmill(), new(-12, -15.6f));
        Stand(MapBuildings.Windmill(), new(-22, -11.6f));
        Stand(MapBuildings.Pyramid(), new(14.2f, -14.2f), scale: 1.2f);
    }

    /// <summary>Shares places out among the cities, in their order, as far as can be from those taken, and keeps them clear.</summary>
    private Vector2[] Clearings(int count, float radius, List<Vector2> taken)
    {
        var shares = Scatter(0.4f)
            .Where(place => reachable.Contains(place) && room[place] > 0)
            .ToLookup(place => MapAtlas.NearestCity(place) * count / MapAtlas.Cities.Count);
        var found = new Vector2[count];
        for (int share = 0; share < count; share++)
        {
            found[share] = shares[share].MaxBy(place => (Math.Min(room[place], radius), Loneliness(place)));
            taken.Add(found[share]);
            Clear(found[share], radius);
        }
        return found;

        float Loneliness(Vector2 place) => taken.Min(other => Vector2.Distance(place, other));
    }

    private void AddNature()
    {
        var models = MapRegion.All.ToDictionary(
            region => region,
            region => (Heights: region.Heights(), Trees: region.Trees(), Details: region.Details())
        );
        Plant(1.1f, region => models[region].Heights, (region, place) => Woods(place) > region.Wooded - 0.3f);
        Plant(0.4f, region => models[region].Trees, (region, place) => Woods(place) < region.Wooded);
        Plant(1.15f, region => models[region].Details, (_, _) => true);

        static float Woods(Vector2 place) => MapField.Noise(place * 0.5f + new Vector2(3, 11)) / 2 + 0.5f;
    }

    private void Plant(float spacing, Func<MapRegion, MapModel[]> kinds, Func<MapRegion, Vector2, bool> suits)
    {
        foreach (var place in Scatter(spacing).Where(place => room[place] > 0))
        {
            var region = RegionAt(place);
            var model = kinds(region)[random.Next(kinds(region).Length)];
            float scale = 0.85f + 0.35f * random.NextSingle();
            float radius = model.Radius * scale;
            // What is tall also covers the ground behind it.
            var behind = place + new Vector2(0, model.Height * scale * 0.3f);
            if (suits(region, place) && room[place] > radius && terrain.RoomAt(behind) > radius)
                Stand(model, place, scale);
        }
    }

    private void AddBridges()
    {
        foreach (var road in terrain.Roads)
        {
            if (Array.FindAll(road, point => terrain.Land[point] < 0.25f) is [var first, .., var last])
                Stand(MapBuildings.Bridge(last - first), (first + last) / 2);
        }
    }

    private void AddSeaLife()
    {
        var (wave, ship, reef) = (MapNature.Wave(), MapBuildings.Ship(), MapNature.Stone(0xa7b4c8));
        Vector2[] ships = [new(-12.4f, -21.4f), new(2, -21), new(18, -21), new(-28, -14), new(-7, 20.5f), new(22, 21)];
        foreach (var place in ships)
            standing.Add((ship, place, 1));
        foreach (var place in Scatter(1.9f).Where(place => ships.All(other => Vector2.Distance(place, other) > 2)))
        {
            if (terrain.Land[place] < -1.6f)
                standing.Add((wave, place, 0.7f + 0.5f * random.NextSingle()));
            else if (terrain.Land[place] < -1.3f)
                standing.Add((reef, place, 1.3f));
        }
    }

    private void Stand(MapModel model, Vector2 place, float scale = 1)
    {
        standing.Add((model, place, scale));
        room.Cut(place, model.Radius * scale * 0.7f);
    }

    // Also to the south, whence anything tall would hide the place.
    private void Clear(Vector2 place, float radius)
    {
        room.Cut(place, radius);
        room.Cut(place - new Vector2(0, 0.7f), radius);
    }

    /// <summary>One place in every square of the map, in no order.</summary>
    private Vector2[] Scatter(float spacing)
    {
        List<Vector2> places = [];
        var area = MapField.Area;
        for (float y = area.Min.Y; y < area.Max.Y; y += spacing)
        {
            for (float x = area.Min.X; x < area.Max.X; x += spacing)
                places.Add(new Vector2(x, y) + new Vector2(random.NextSingle(), random.NextSingle()) * spacing * 0.7f);
        }
        return [.. places.OrderBy(_ => random.Next())];
    }
}
