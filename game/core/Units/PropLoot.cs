/*
 * Keeps one fixed record for each of three level types; Of picks it, and gives null for other
 * levels, so callers must check. PropEntity turns damage into winnings through ValueOfBlow and
 * throws the items through Launch.
 */
namespace Sevenfold.Core;

/// <summary>What a blow knocks out of one kind of prop, and how it flies. The upper bounds are excluded.</summary>
internal sealed record PropLoot(
    string Icon,
    string Template,
    Func<int, int> ValueOfBlow,
    float Tumble,
    float StartHeight,
    (int Min, int Max) LandsX,
    (int Min, int Max) LandsZ,
    (int Min, int Max) Speed
)
{
    private const float SecondsBetweenItems = 0.1f;

    /// <summary>
    /// Integer division drops the remainder: a blow of 14 is worth 2, and one below 5 nothing.
    /// </summary>
    private static readonly PropLoot Gold = new(
        "jinbi",
        "Perfabs/soldier/jinbi",
        damage => damage / 5,
        360,
        1,
        (-2, 7),
        (3, 5),
        (12, 18)
    );
    private static readonly PropLoot Wood = new(
        "mutou",
        "Perfabs/soldier/shu2",
        _ => 1,
        90,
        5,
        (-2, 7),
        (3, 10),
        (8, 15)
    );
    private static readonly PropLoot Diamond = new(
        "zuanshi",
        "Perfabs/soldier/shuijing2",
        _ => 1,
        90,
        4,
        (-2, 8),
        (5, 10),
        (8, 15)
    );

    public static PropLoot? Of(LevelType level) =>
        level switch
        {
            LevelType.Coin => Gold,
            LevelType.Wood => Wood,
            LevelType.Diamond => Diamond,
            _ => null,
        };

    /// <summary>
    /// Each call throws one item with its own rolls. Only the start is offset from the prop; the
    /// end is passed as rolled, with Y at 0.
    /// </summary>
    public void Launch(FlyEntityHelper launcher, Vector3 prop) =>
        launcher.Create(
            maxAngle: new Vector3(Tumble, 0, Tumble),
            startPos: prop + Vector3.UnitY * StartHeight,
            endPos: new Vector3(Roll(LandsX), 0, Roll(LandsZ)),
            count: 1,
            SecondsBetweenItems,
            Roll(Speed)
        );

    /// <summary>
    /// A range of (3, 5) gives 3 or 4.
    /// </summary>
    private static int Roll((int Min, int Max) range) => Rng.Range(range.Min, range.Max);
}
