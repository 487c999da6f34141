namespace Sevenfold.Workbench.Tables;

/// <summary>A battle's reward, as multiples of the main level curves.</summary>
internal sealed record Pay(double Gold, double Wood = 0, double Diamonds = 0)
{
    public Loot At(int level) =>
        new(
            Share(Gold, Tuning.LevelGold[level]),
            Share(Wood, Tuning.LevelWood[level]),
            Share(Diamonds, Tuning.LevelDiamonds[level])
        );

    private static int Share(double multiple, double amount) => multiple > 0 ? Numbers.Tidy(multiple * amount) : 0;
}
