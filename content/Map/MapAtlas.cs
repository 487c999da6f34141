namespace Sevenfold.Content;

/// <summary>The geography of the world map, from which its land is drawn.</summary>
internal static class MapAtlas
{
    /// <summary>The player's own keep, where the first road begins.</summary>
    public static Vector2 Home => new(-15.8f, -17.2f);

    public static Vector2 Volcano => new(23, 11.5f);

    /// <summary>City 1 comes first, as in the table. Saves know a city by its place here, so add only at the end.</summary>
    public static IReadOnlyList<MapCity> Cities { get; } =
    [
        new(new(-14.6f, -11.4f), MapRegion.Meadow),
        new(new(-22.5f, -7), MapRegion.Meadow, 1),
        new(new(-10, -5.6f), MapRegion.Meadow, 1),
        new(new(-6.5f, -13.5f), MapRegion.Coast, 1),
        new(new(-17, -2), MapRegion.Forest, 2, 3),
        new(new(2.5f, -14), MapRegion.Coast, 4),
        new(new(-23.5f, 3), MapRegion.Forest, 2, 5),
        new(new(0.5f, -6.5f), MapRegion.Coast, 3, 6),
        new(new(-8, 2), MapRegion.Forest, 3),
        new(new(-16, 6), MapRegion.Forest, 5, 7, 9),
        new(new(10.5f, -11), MapRegion.Desert, 6),
        new(new(0.5f, 1.5f), MapRegion.Canyon, 8, 9),
        new(new(18, -14), MapRegion.Desert, 11),
        new(new(8, -3.5f), MapRegion.Canyon, 8, 11, 12),
        new(new(-8.5f, 11), MapRegion.Snow, 9, 10),
        new(new(23.5f, -8), MapRegion.Desert, 13),
        new(new(16, -3.5f), MapRegion.Canyon, 14, 16),
        new(new(-19.5f, 13.5f), MapRegion.Snow, 10, 15),
        new(new(7.5f, 5), MapRegion.Canyon, 12, 14),
        new(new(-1, 14), MapRegion.Snow, 15),
        new(new(7, 13), MapRegion.Snow, 19, 20),
        new(new(15.5f, 4.5f), MapRegion.Volcano, 17, 19),
        new(new(23.5f, 2), MapRegion.Volcano, 17, 22),
        new(new(16, 12.5f), MapRegion.Volcano, 21, 22),
    ];

    /// <summary>Capes and islands: the land that is not simply round a city.</summary>
    public static IReadOnlyList<(Vector2 Center, float Radius)> Capes { get; } =
    [
        (Home, 3.6f),
        (Volcano, 5),
        (new(-21.5f, -13.5f), 3),
        (new(-3, 7), 5),
        (new(-14, 15.5f), 4),
        (new(3, 17), 3.4f),
        (new(-5, -8), 4),
        (new(17, -9), 4),
        (new(-13, 10), 3),
        (new(11.5f, 8.5f), 3),
        (new(12, 0), 3),
        (new(21, 6), 3),
        (new(3.5f, 9), 3),
        (new(-11, -16), 2.4f),
        (new(-7.5f, -18.6f), 1.5f),
        (new(-25.5f, -20), 1.7f),
        (new(9.5f, -20), 1.9f),
        (new(25.5f, -19.5f), 2),
        (new(-26, 20), 1.7f),
        (new(13, 21), 1.4f),
    ];

    public static IReadOnlyList<(Vector2 Center, float Radius)> Lakes { get; } =
    [(new(-3.4f, 7), 2), (new(3.4f, 9), 1.1f), (new(-12.4f, 1.6f), 1.3f), (new(17, -8.8f), 1.1f), (new(-1.8f, -18), 2)];

    /// <summary>Each from its source to the sea.</summary>
    public static IReadOnlyList<Vector2[]> Rivers { get; } =
    [
        [new(-3.4f, 7), new(-4.2f, 3), new(-3.4f, -1), new(-5, -5), new(-4, -9), new(-1.8f, -12), new(-2, -18)],
        [
            new(-12.4f, 1.6f),
            new(-13, -2),
            new(-14.4f, -6),
            new(-18, -7.6f),
            new(-19, -12),
            new(-19.4f, -15),
            new(-22, -19),
        ],
        [new(3.6f, 9), new(4.2f, 4), new(3.8f, 0), new(4.8f, -4), new(5.4f, -9), new(7, -13), new(6.6f, -18)],
    ];

    public static IReadOnlyList<Vector2[]> LavaFlows { get; } =
    [
        [Volcano, new(21, 8.6f), new(22.4f, 6.8f), new(25.4f, 6.4f), new(28, 5)],
        [Volcano, new(20.4f, 13), new(20.2f, 15.4f), new(21, 18)],
        [new(21, 8.6f), new(19.6f, 8), new(19, 6.6f)],
    ];

    /// <summary>The indexes of the two cities at the ends of each road.</summary>
    public static IEnumerable<(int From, int To)> Roads =>
        Cities.SelectMany((city, index) => city.Roads.Select(number => (number - 1, index)));

    /// <summary>The index of the city nearest to a place.</summary>
    public static int NearestCity(Vector2 place) =>
        Enumerable.Range(0, Cities.Count).MinBy(index => Vector2.DistanceSquared(Cities[index].Place, place));
}
