namespace Sevenfold.Workbench.Tables;

/// <summary>What a bonus level's army hacks at until the time is up.</summary>
internal sealed record Prop(string Kind, int Code, int NameTip, LevelType LevelType)
{
    private const int MiddleOfSecondRow = 10;

    public static readonly Prop[] All =
    [
        new("coin", 83, Tip.TreasureHoard, LevelType.Coin),
        new("wood", 84, Tip.AncientTree, LevelType.Wood),
        new("diamond", 85, Tip.GiantCrystal, LevelType.Diamond),
    ];

    public LineUp LineUp => new([new(Code, Level: 1, Cards: 1)], [MiddleOfSecondRow], []);
}
