namespace Sevenfold.Screens;

/// <summary>What a battle pays.</summary>
public readonly record struct LevelSpoils(int Gold, int Wood = 0, int Diamonds = 0)
{
    private const int BlowsPerWood = 5;
    private const int BlowsPerDiamond = 10;

    /// <param name="fromProps">What the army knocked out of the prop of a timed level.</param>
    public static LevelSpoils ForWin(LevelConfigVo level, LevelType type, int fromProps) =>
        type switch
        {
            LevelType.Coin => new(MathUtils.AddCapped(level.Gold, fromProps), level.Wood),
            LevelType.Wood => new(level.Gold, level.Wood + fromProps / BlowsPerWood),
            LevelType.Diamond => new(level.Gold, level.Wood, fromProps / BlowsPerDiamond),
            _ => new(level.Gold, level.Wood),
        };

    /// <summary>The level's gold, in the share of the enemy's HP that was destroyed.</summary>
    public static LevelSpoils ForLoss(LevelConfigVo level, int enemyHpLeft, int enemyHpTotal) =>
        new((int)(Maths.Clamp01(1 - (float)enemyHpLeft / enemyHpTotal) * level.Gold));

    public static LevelSpoils Of(Dungeon stage) => new(stage.CoinReward, stage.WoodReward, stage.DiamondReward);

    /// <summary>Each amount twice over.</summary>
    public LevelSpoils Twice() =>
        new(MathUtils.AddCapped(Gold, Gold), MathUtils.AddCapped(Wood, Wood), MathUtils.AddCapped(Diamonds, Diamonds));

    /// <summary>Adds the amounts to the save.</summary>
    public void Grant()
    {
        var save = UserDBManager.Instance;
        if (Gold > 0)
            save.AddGold(Gold);
        if (Wood > 0)
            save.AddWood(Wood);
        if (Diamonds > 0)
            save.AddDiamond(Diamonds);
    }

    /// <summary>Only the currency that a kind of level is played for, which is the one that a video doubles.</summary>
    public LevelSpoils MainPart(LevelType type) =>
        type switch
        {
            LevelType.Wood => new(0, Wood: Wood),
            LevelType.Diamond => new(0, Diamonds: Diamonds),
            _ => new(Gold),
        };
}
