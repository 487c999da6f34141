namespace Sevenfold.Data;

// Gold, wood and diamonds.
public sealed partial class UserDBManager
{
    public int gold => UserDBKey.gold.Value;

    public int diamond => UserDBKey.diamond.Value;

    public int wood => UserDBKey.wood.Value;

    public void AddGold(int value) => Gain(UserDBKey.gold, AchievementType.Gold, value);

    /// <param name="chimes">Whether the reward sounds now; a grant that is shown later sounds when it is shown.</param>
    public void AddDiamond(int value, bool chimes = true)
    {
        Gain(UserDBKey.diamond, AchievementType.Diamond, value);
        if (chimes)
            SoundManager.Instance.PlaySound(SoundKey.Reward);
    }

    public void AddWood(int value)
    {
        Gain(UserDBKey.wood, AchievementType.Wood, value);
        SoundManager.Instance.PlaySound(SoundKey.Reward);
    }

    /// <summary>Does nothing when the player has too little.</summary>
    public void ReduceGold(int value)
    {
        if (gold >= value)
            Spend(UserDBKey.gold, value);
    }

    /// <summary>The caller checks the balance.</summary>
    public void ReduceDiamond(int value) => Spend(UserDBKey.diamond, value);

    /// <summary>The caller checks the balance.</summary>
    public void ReduceWood(int value) => Spend(UserDBKey.wood, value);

    private static void Spend(IntKey currency, int amount)
    {
        currency.Subtract(amount);
        Game.instance?.RushGoldDiamond();
    }

    private void Gain(IntKey currency, int achievementType, int amount)
    {
        currency.Add(amount);
        AddAchievementValue(achievementType, amount);
        Game.instance?.RushGoldDiamond();
    }
}
