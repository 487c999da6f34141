namespace Sevenfold.Screens;

/// <summary>The lucky pick: three strong cards, of which the first taken is free.</summary>
public sealed class LuckUI : ScreenPart
{
    private const int OfferedLevel = 5;

    public RewardCardUI card1 = null!;
    public RewardCardUI card2 = null!;
    public RewardCardUI card3 = null!;
    public BtnClick btnClose = null!;
    public Label txtTitle = null!;
    public Label txtSelectHint = null!;
    public Label txtGet_1 = null!;
    public Label txtGet_2 = null!;
    public Label txtGet_3 = null!;

    private int leftNum;
    private int getCount;

    private RewardCardUI[] Cards => [card1, card2, card3];

    public void ShowUI()
    {
        (getCount, leftNum) = (0, Cards.Length);
        Show();
        using var candidates = GetRewardCards();
        foreach (var card in Cards)
            card.ResetUI(candidates.GetRandomItem(), CanFree);

        txtTitle.Text = Tips.Text(Tip.LuckyPickTitle);
        txtSelectHint.Text = Tips.Text(Tip.LuckyPickHint);
        txtGet_1.Text = txtGet_2.Text = txtGet_3.Text = Tips.Text(Tip.Take);
    }

    /// <summary>The cards that can be offered, in a pooled list.</summary>
    public RecyclableList<string> GetRewardCards()
    {
        var ids = RecyclableList<string>.Create();
        ids.AddRange(
            CardVo
                .Rows.Where(card => card is { type: SoldierType.Soldier, level: OfferedLevel })
                .Select(card => card.id)
        );
        return ids;
    }

    /// <summary>Counts a take, and answers whether it is the free one. That of the last card closes the screen.</summary>
    public bool CanFree()
    {
        ShowPrices();

        // By the cards left, not the takes asked for: a video that was closed early took nothing.
        if (leftNum == 1)
            onCloseClick();
        return ++getCount == 1;
    }

    /// <summary>Closes the gap that a taken card has left.</summary>
    public void OnChoiceFinish()
    {
        ShowPrices();
        var (left, middle, right) = (card1.Transform, card2.Transform, card3.Transform);
        switch (--leftNum)
        {
            case 2:
                card1.DoMove(left, middle);
                card2.DoMove(middle, card1.isClick ? left : right);
                card3.DoMove(middle, right);
                break;
            case 1:
                Array.ForEach(Cards, card => card.DoMove(left, right));
                break;
            default:
                onCloseClick();
                break;
        }
    }

    public void onCloseClick() => Hide();

    protected override void FirstFrame() => btnClose.AddListener(onCloseClick);

    /// <summary>
    /// Once the free pick is spent, the buttons and the caption say how the rest are paid for: by gold while the purse
    /// holds the price, else by a video.
    /// </summary>
    private void ShowPrices()
    {
        Array.ForEach(Cards, card => card.RefreshReceive(free: false));
        txtSelectHint.Text = Tips.Text(Save.CanAffordCard ? Tip.LuckyPickPaidHint : Tip.LuckyPickVideoHint);
    }
}
