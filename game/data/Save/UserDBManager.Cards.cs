namespace Sevenfold.Data;

// Buying cards, the board, and the queue for a free cell.
public sealed partial class UserDBManager
{
    private const int CardPriceStep = 420;
    private const int HighestCardPrice = 10000;

    /// <summary>The number of cards bought, plus one.</summary>
    public int getCardNum => UserDBKey.getCardNum.Value;

    public int freeCard => UserDBKey.freeCard.Value;

    public int luckValue => UserDBKey.luckValue.Value;

    public int mergeTimes => UserDBKey.mergeTimes.Value;

    public bool CanAffordCard => gold >= GetBuyCardMoneny();

    /// <summary>The gold that the next card costs.</summary>
    public int GetBuyCardMoneny() => PriceOfCard(getCardNum);

    /// <summary>The gold that a purchase costs, counting from 1.</summary>
    public static int PriceOfCard(int purchase) => (int)Math.Clamp((long)purchase * CardPriceStep, 0, HighestCardPrice);

    /// <summary>Counts a purchase, which raises the price.</summary>
    public void AddNewCard()
    {
        UserDBKey.getCardNum.Add(1);
        Game.instance?.RushGoldDiamond();
    }

    public void AddFreeCard(int value) => UserDBKey.freeCard.Add(value);

    public void ReduceFreeCard(int value) => UserDBKey.freeCard.Subtract(value);

    public void SetLuck(int value) => UserDBKey.luckValue.Value = value;

    public void AddMergeTimes() => UserDBKey.mergeTimes.Add(1);

    /// <summary>The soldier cards that the castle level or the game level has unlocked.</summary>
    public List<string> CanBuySoldierCardList() =>
        [
            .. CardVo
                .Rows.Where(card => card.type == SoldierType.Soldier && IsUnlockedAt(card, mainCastleLevel))
                .Select(card => card.id),
        ];

    /// <summary>Whether a card is open to the player at a castle level: a hero by the castle alone, a soldier by the castle or the game level.</summary>
    public bool IsUnlockedAt(CardVo card, int castleLevel) =>
        card.type == SoldierType.Hero
            ? GameDateManager.Instance.CardCanBuy(card, castleLevel, isHero: true)
            : GameDateManager.Instance.CardCanBuy(card, Math.Max(castleLevel + 1, gameLevel), isHero: false);

    public bool IsNewCard(string newCardId) => playerVo.IsNewCard(newCardId);

    public bool IsBuyNewCard(string id) => IsNewCard(id);

    /// <summary>Records that the player has had this card.</summary>
    public void BuyNewCard(string id)
    {
        playerVo.BuyNewCard(id);
        SaveData();
    }

    public Dictionary<string, string> GetSoldierCardDic() => playerVo.GetSoldierCardDic();

    public void SetCardValue(string card_key, string card_value) => playerVo.SetCardValue(card_key, card_value);

    public string GetCardValue(string card_key) => playerVo.GetCardValue(card_key);

    public bool isCard(string card_key) => playerVo.isCard(card_key);

    public string CardType(string card_key) => playerVo.CardType(card_key);

    public void AddSoldierStore(string id) => playerVo.AddSoldierStore(id);

    /// <summary>Takes the card that has waited longest for a cell; saves once none is left.</summary>
    public string GetSoldierStorePop()
    {
        string id = playerVo.GetSoldierStorePop();
        if (id == DEFINE.STRING_EMPTY)
            SaveData();
        return id;
    }
}
