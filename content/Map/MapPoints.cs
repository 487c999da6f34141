namespace Sevenfold.Content;

/// <summary>The cities, flags and pickups of the world map.</summary>
internal static class MapPoints
{
    private const int FlagRows = 6;
    private const int CitiesPerRank = 8;

    private static readonly string[] pickupRows = ["gold_1", "gold_2", "wood_1", "wood_2"];

    private static readonly MapRelief[] cities =
    [
        .. Enumerable.Range(0, 3).Select(rank => MapRelief.Of(MapBuildings.City(rank))),
    ];
    private static readonly MapRelief camp = MapRelief.Of(MapBuildings.Camp());
    private static readonly MapRelief chest = MapRelief.Of(MapBuildings.Chest());

    public static void Add(MapItem map, MapLand land)
    {
        map.Transform.Part("Home", MapAtlas.Home).Draw(cities[^1]).Tint = Palette.Player;

        var points = MapAtlas.Cities.Select((city, index) => City(map.MapCitytNode, city, index)).ToList();
        foreach (var (from, to) in MapAtlas.Roads)
        {
            points[from].AroundPoint.Add(points[to]);
            points[to].AroundPoint.Add(points[from]);
        }

        foreach (var place in land.FlagPlaces)
            Flag(map.MapPointNode, place, land.RegionAt(place));
        foreach (var place in land.PickupPlaces)
            Pickup(map.MapAwardNode, place);
    }

    private static MapWarPoint City(Transform node, MapCity city, int index)
    {
        var point = Point(node, "City", city.Place, [$"city_{index + 1}"]);
        (point.IsCity, point.DefaultOpen, point.SceneName) = (true, city.Roads.Length == 0, city.Region.Arena);

        var model = cities[Math.Min(index / CitiesPerRank, cities.Length - 1)];
        EnemyIcon(point, model).Add(new CircleCollider2D { Center = new Vector2(0, 0.3f), Radius = 2 });
        point.Transform.Part("OwnIcon").Draw(model).Tint = Palette.Player;
        NamePlate(point.Transform.Part("Image", new(0, -1.45f), lift: 0.5f));
        MapClouds.Cover(point.Transform, index);
        return point;
    }

    // As strong as the cities round it, or on some days a little weaker.
    private static void Flag(Transform node, Vector2 place, MapRegion region)
    {
        int row = MapAtlas.NearestCity(place) * FlagRows / MapAtlas.Cities.Count + 1;
        var point = Point(node, "Flag", place, [$"flag_{row}", $"flag_{Math.Max(1, row - 1)}"]);
        point.SceneName = region.Arena;
        var icon = EnemyIcon(point, camp);
        icon.Add(new CircleCollider2D { Center = new Vector2(0, 0.4f), Radius = 1.3f });
        Bubble(icon.Transform.Part("Sign", new(-0.55f, 1.6f), lift: 0.6f), "swords");
    }

    private static void Pickup(Transform node, Vector2 place)
    {
        var icon = EnemyIcon(Point(node, "Pickup", place, pickupRows), chest);
        Bubble(icon.Transform.Part("Sign", new(0, 1.15f), lift: 0.6f), "gold-sack");
    }

    private static MapWarPoint Point(Transform node, string kind, Vector2 place, string[] rows) =>
        node.Part($"{kind}_{node.ChildCount + 1}", place).SceneObject.Add(new MapWarPoint { Id = rows });

    private static SceneObject EnemyIcon(MapWarPoint point, MapRelief model)
    {
        var icon = point.Transform.Part("EnemyIcon");
        icon.Draw(model).Tint = Palette.Enemy;
        icon.SceneObject.Tag = MapItem.PointTag;
        return icon.SceneObject;
    }

    private static void NamePlate(Transform plate)
    {
        const string Drawing = """
            <rect x="2" y="2" width="166" height="42" rx="15" fill="#a52330" stroke="#232a4d" stroke-width="4"/>
            <rect x="4" y="4" width="162" height="32" rx="13" fill="#ea4040"/>
            """;
        const float Width = 2.6f;
        plate.Draw(Shapes.Draw(170, 46, default, Drawing), Width, MapOrder.Plate);
        plate.SceneObject.Add(new MapSign { HalfSize = new Vector2(Width, Width * 46 / 170) / 2, Slides = true });
        plate
            .Part("Name", new(0, 0.02f))
            .SceneObject.Add(
                new WorldText
                {
                    Style = Kit.Lettering(26),
                    PixelsPerUnit = 65,
                    SortingOrder = MapOrder.OnPlate,
                }
            );
    }

    /// <summary>A hovering sign, which tells a point from the scenery.</summary>
    private static void Bubble(Transform sign, string icon)
    {
        const string Drawing = """
            <path d="M26 63A31 31 0 1 1 42 63L34 74Z" fill="#fffbf0" stroke="#232a4d" stroke-width="4" stroke-linejoin="round"/>
            """;
        const float Width = 1.05f;
        var bubble = sign.Part("Bubble").Bobbing(height: 0.16f, seconds: 1.6f);
        bubble.Draw(Shapes.Draw(68, 78, default, Drawing), Width, MapOrder.Plate);
        sign.SceneObject.Add(new MapSign { HalfSize = new Vector2(Width, Width * 78 / 68 + 0.16f) / 2 });
        bubble.Part("Contents", new(0, 0.09f)).Draw(Assets.Require<Sprite>("Icons/" + icon), 0.7f, MapOrder.OnPlate);
    }
}
