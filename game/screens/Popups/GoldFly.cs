namespace Sevenfold.Screens;

/// <summary>One flight of coins from the middle of the hub to its gold icon. The coins only show gold; they credit none.</summary>
public sealed class GoldFly
{
    private const float SecondsBetweenCoins = 0.2f;

    private readonly List<GoldFlyItem> list = [];

    /// <summary>Every coin has landed, so the flight can be used again.</summary>
    public bool finish { get; private set; }

    /// <param name="isGold">Whether the coins carry the amount as text.</param>
    public void DoGolds(int money, bool isGold)
    {
        finish = false;
        int coins = DEFINE.CoinsFlownFor(money);
        while (list.Count < coins)
            list.Add(Assets.Instantiate<GoldFlyItem>("UI/goldFly", Game.instance.topShowUI));

        foreach (var (index, coin) in list.Index())
        {
            coin.gold.Text = isGold ? MathUtils.GetSimpleMoney(money) : "";
            coin.InitItem(this, money / coins, index * SecondsBetweenCoins);
        }
        Game.instance.SetFlyingTure();
    }

    public void ItemFinish()
    {
        finish = list.TrueForAll(static coin => coin.finish);
        if (finish)
            Game.instance.SetFlyingFalse();
    }
}
