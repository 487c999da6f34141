namespace Sevenfold.Data;

// The board, the collections of cards and heroes, the barracks, and the boss's line-up.
public sealed partial class PlayerVo
{
    /// <summary>The most cards that the barracks holds. Whoever adds one checks it.</summary>
    public const int BarracksCapacity = 200;

    /// <summary>Gives a new player the first card.</summary>
    public void InitData() => soldierCards["gezi_3"] = "daobing_1";

    /// <summary>Adds the scene's cells that the saved board lacks, with what an older save kept under their names.</summary>
    public void InitCards<TCell>(IEnumerable<KeyValuePair<string, TCell>> cards)
    {
        foreach (var (cell, _) in cards)
        {
            string card = Prefs.GetString(cell);
            soldierCards.TryAdd(cell, CardVo.Data.ContainsKey(card) ? card : DEFINE.STRING_EMPTY);
        }
    }

    public Dictionary<string, string> GetSoldierCardDic() => soldierCards;

    public bool isCard(string card_key) => soldierCards.ContainsKey(card_key);

    public string CardType(string card_key) => isCard(card_key) ? nameof(soldierCards) : DEFINE.STRING_EMPTY;

    public string GetCardValue(string card_key) => soldierCards.GetValueOrDefault(card_key, DEFINE.STRING_EMPTY);

    public void SetCardValue(string card_key, string card_value)
    {
        if (isCard(card_key))
            soldierCards[card_key] = card_value;
        else
            Report.Info($"SetCardValue --No_Key:{card_key}");
    }

    public bool IsNewCard(string newCardId) => !soldierCardBag.ContainsKey(newCardId);

    public void BuyNewCard(string id) => soldierCardBag.TryAdd(id, "getted");

    public HeroCardVo? GetHeroCaredVo(string id) => heroCardBag.GetValueOrDefault(id);

    public void UnLockHero(string id) => AddHeroLevel(id, 1);

    /// <summary>Raises an owned hero; a new one joins at level 1 with <paramref name="value"/> cards.</summary>
    public void AddHeroLevel(string id, int value)
    {
        if (GetHeroCaredVo(id) is { } hero)
            hero.level = MathUtils.AddCapped(hero.level, value);
        else
            heroCardBag[id] = new HeroCardVo { id = id, price = value };
    }

    public void AddHeroPrice(string id, int value)
    {
        if (GetHeroCaredVo(id) is { } hero)
            hero.price = MathUtils.AddCapped(hero.price, value);
    }

    public void ReduceHeroPrice(string id, int value) => AddHeroPrice(id, -value);

    /// <summary>The hero cards that an older save kept in the preferences.</summary>
    public int GetHeroPrice(string id) => Prefs.GetInt($"hero_price_{id}");

    /// <summary>The ids of all hero unit rows.</summary>
    public List<string> CanBuyHeroList() =>
        [.. SoldierVo.Rows.Where(unit => unit.type == SoldierType.Hero).Select(unit => unit.id)];

    public void AddSoldierStore(string id)
    {
        if (id != DEFINE.STRING_EMPTY)
            soldierAdd.Add(id);
    }

    /// <summary>Takes the card that has waited longest for a cell; "empty" when none waits.</summary>
    public string GetSoldierStorePop()
    {
        if (soldierAdd is not [var oldest, ..])
            return DEFINE.STRING_EMPTY;

        soldierAdd.RemoveAt(0);
        return oldest;
    }

    public void AddBarrckesSoldier(CardVo vo)
    {
        BarracksSoldierList.Add(vo);
        Game.instance?.mainUI.RefreshBarracksCapacity();
    }

    /// <summary>Removes the entry that is this very object, not merely an equal row.</summary>
    public void RemoveBarrckesSoldier(CardVo vo)
    {
        int index = BarracksSoldierList.FindIndex(card => ReferenceEquals(card, vo));
        if (index >= 0)
            BarracksSoldierList.RemoveAt(index);
        Game.instance?.mainUI.RefreshBarracksCapacity();
    }

    public void AddBossSoldier(string node, SoldierInfo info) => BossSoldierDic.Add(node, info);

    public void RemoveBossSoldier(string node)
    {
        if (!BossSoldierDic.Remove(node))
            Report.Error($"没有bossid+{node}");
    }
}
