namespace Sevenfold.Content;

/// <summary>A kind of country on the world map, and the arena in which its battles are fought.</summary>
/// <param name="Patches">The second colour of its ground.</param>
/// <param name="Beach">The width of its shore.</param>
/// <param name="Wooded">How much of it is wood, from 0 to 1.</param>
/// <param name="Heights">Its hills or mountains.</param>
/// <param name="Trees">What stands close together in its woods.</param>
/// <param name="Details">What is strewn over its open ground.</param>
internal sealed record MapRegion(
    string Arena,
    Color Soil,
    Color Patches,
    Color Shore,
    Color Road,
    float Beach,
    float Wooded,
    Func<MapModel[]> Heights,
    Func<MapModel[]> Trees,
    Func<MapModel[]> Details
)
{
    public static MapRegion Meadow { get; } =
        new(
            "scene_lv",
            Color.Hex(0x84d152),
            Color.Hex(0x76c549),
            Color.Hex(0xf3e2aa),
            Color.Hex(0xecd7a0),
            Beach: 0.4f,
            Wooded: 0.42f,
            () => [MapNature.Hill(0x9de264), MapBuildings.Farm(0xf4cf4e), MapBuildings.Farm(0xa8dc52)],
            () => [MapNature.Oak(0x4fb848), MapNature.Oak(0x6cc63f), MapNature.Pine(0x2f9e5b)],
            () =>
                [
                    MapNature.Flowers(0xfff3a0),
                    MapNature.Flowers(0xff9ec4),
                    MapNature.Stone(0x58b843),
                    MapNature.Stone(0xb9b9c6),
                ]
        );

    public static MapRegion Forest { get; } =
        new(
            FuBen_Name.scene_lv2,
            Color.Hex(0x57b652),
            Color.Hex(0x49a74d),
            Color.Hex(0xd9d29a),
            Color.Hex(0xd9bd86),
            Beach: 0.3f,
            Wooded: 0.72f,
            () => [MapNature.Mountain(0x8d9aa6, 0xd3dbe2, seed: 1)],
            () =>
                [
                    MapNature.Pine(0x23905a),
                    MapNature.Pine(0x2fa35c),
                    MapNature.Pine(0x1f7f58),
                    MapNature.Pine(0x2a9852),
                    MapNature.Oak(0xe8a838),
                ],
            () => [MapNature.Toadstool(), MapNature.Stone(0x3c9c48), MapNature.Stone(0xa9b0bd)]
        );

    public static MapRegion Coast { get; } =
        new(
            FuBen_Name.scene_hai,
            Color.Hex(0xa4de6e),
            Color.Hex(0x96d564),
            Color.Hex(0xfcecb8),
            Color.Hex(0xe8cb90),
            Beach: 1.15f,
            Wooded: 0.34f,
            () => [MapNature.Hill(0xa6e070), MapBuildings.Huts()],
            () => [MapNature.Palm()],
            () => [MapNature.Stone(0xe0d8c8), MapNature.Flowers(0xff8577), MapNature.Stone(0x5fc455)]
        );

    public static MapRegion Desert { get; } =
        new(
            FuBen_Name.scene_sha,
            Color.Hex(0xf6d27c),
            Color.Hex(0xefc468),
            Color.Hex(0xfcecb8),
            Color.Hex(0xd9a257),
            Beach: 0.45f,
            Wooded: 0.22f,
            () => [MapNature.Hill(0xf8d584), MapBuildings.Pyramid()],
            () => [MapNature.Cactus(), MapNature.Palm()],
            () => [MapNature.Cactus(), MapNature.Stone(0xd9a05c)]
        );

    public static MapRegion Canyon { get; } =
        new(
            FuBen_Name.scene_tu,
            Color.Hex(0xe09a5c),
            Color.Hex(0xd48a4f),
            Color.Hex(0xefc488),
            Color.Hex(0xf6d7a0),
            Beach: 0.3f,
            Wooded: 0.24f,
            () => [MapNature.Mesa(1.1f, 1.2f), MapNature.Mesa(0.85f, 1.7f)],
            () => [MapNature.Mesa(0.32f, 0.8f), MapNature.Cactus()],
            () => [MapNature.Stone(0xb9633c), MapNature.Stone(0x9aa648), MapNature.DeadTree(0x7a4a2c)]
        );

    public static MapRegion Snow { get; } =
        new(
            FuBen_Name.scene_xue,
            Color.Hex(0xe9f4ff),
            Color.Hex(0xd6e8fa),
            Color.Hex(0xb8dcf5),
            Color.Hex(0xadb9d6),
            Beach: 0.35f,
            Wooded: 0.5f,
            () => [MapNature.Mountain(0x7f93b8, 0xffffff, seed: 2), MapNature.Mountain(0x8ea3c6, 0xffffff, seed: 3)],
            () => [MapNature.Pine(0x2f8a78, tip: 0xffffff), MapNature.Pine(0x3d9c8a, tip: 0xffffff)],
            () => [MapNature.Crystals(0x8fdcff), MapNature.Stone(0x9fb0cc)]
        );

    public static MapRegion Volcano { get; } =
        new(
            FuBen_Name.scene_huo,
            Color.Hex(0x6d5866),
            Color.Hex(0x604c5c),
            Color.Hex(0x8d7078),
            Color.Hex(0xb39486),
            Beach: 0.35f,
            Wooded: 0.26f,
            () => [MapNature.Mountain(0x7d6470, 0xb08a80, seed: 4)],
            () => [MapNature.DeadTree(0x33283a), MapNature.Crystals(0x463850)],
            () => [MapNature.Crystals(Paint.Glowing(Color.Hex(0xff7a2e))), MapNature.Stone(0x483a4c)]
        );

    public static IReadOnlyList<MapRegion> All { get; } = [Meadow, Forest, Coast, Desert, Canyon, Snow, Volcano];
}
