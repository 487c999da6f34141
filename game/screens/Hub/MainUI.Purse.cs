namespace Sevenfold.Screens;

// The currencies, and buying cards with them.
public sealed partial class MainUI
{
    public Label txtGold = null!;
    public Label txtDiamond = null!;
    public Label txtWood = null!;
    public BtnClick btnAddGold = null!;
    public BtnClick btnAddDdamond = null!;
    public BtnClick btnAddWood = null!;

    /// <summary>Where flying coins land. Its object carries the bounce that each one sets off.</summary>
    public Picture goldIcon = null!;

    public BtnClick btnGetNewCard = null!;
    public Label txtNewCardCost = null!;

    /// <summary>Stands in for the price when the card is to come from a video.</summary>
    public Picture imgFreeNewCard = null!;
    public Picture buyCardRedPoingt = null!;
    public Label txtBarracksCapacity = null!;

    private KeyframePlayer goldAin => goldIcon.Require<KeyframePlayer>();

    private static int StoredCards => Save.playerVo.BarracksSoldierList.Count;

    public void RushGoldDiamond()
    {
        // A prize that the wheel is drawing is in the purse already, but the player learns of it when the wheel stops.
        if (game.gachaUI is { m_isStart: true })
            return;

        // While coins fly, the gold label counts them in.
        if (!game.isGoldFlying)
            txtGold.Text = Money(Save.gold);
        txtDiamond.Text = Money(Save.diamond);
        txtWood.Text = Money(Save.wood);
        buyCardRedPoingt.SetActive(Save.CanAffordCard);
        SetNewCardCost();
    }

    public void RushFlyGold(int value)
    {
        txtGold.Text = Money(value);
        goldAin.Play();
    }

    public void SetNewCardCost()
    {
        txtNewCardCost.Text = Save.CanAffordCard ? Money(Save.GetBuyCardMoneny()) : "FREE";
        txtNewCardCost.SetActive(Save.CanAffordCard);
        imgFreeNewCard.SetActive(!Save.CanAffordCard);
    }

    public void RefreshBarracksCapacity()
    {
        txtBarracksCapacity.Text = $"{StoredCards}/{PlayerVo.BarracksCapacity}";
        // A reward can overflow the board before the barracks has been revealed.
        if (StoredCards > 0)
            BarracksBtn.SetActive(true);
    }

    /// <summary>Buys a random card for gold, or for a video when the gold does not reach.</summary>
    public void GetNewCard()
    {
        if (!Save.CanAffordCard)
        {
            WatchAdGetNewCard("get_new_card");
        }
        else if (game.CheckRoomForCard())
        {
            Save.ReduceGold(Save.GetBuyCardMoneny());
            GrantCard();
        }
        Tutorial.CheckFinish(btnGetNewCard.Name);
    }

    public void WatchAdGetNewCard(string placementName)
    {
        if (game.CheckRoomForCard())
            Ads.ShowVideo(GrantCard, placementName);
    }

    private void GrantCard()
    {
        game.GetRandomKeyRandomCard();
        if (game.HasFreeCell || Save.HasShowSetBattleGuide)
            return;

        // The board is full for the first time: the new card makes way for a pointer to where further cards go. It is
        // put away as the player would put it away, with the purchase's luck; should that luck open the lucky pick, the
        // pointer waits for a later card.
        if (game.rewardCardUI.Leave())
            return;

        Save.SetBattleGuide(true);
        BarracksBtn.SetActive(true);
        Focus(BarracksBtn, showFinger: true);
    }
}
