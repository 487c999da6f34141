namespace Sevenfold.Screens;

/// <summary>The shop: one page of daily offers, chests and gold packs, built from the shop table on first use.</summary>
public sealed class ShopUI : ScreenPart
{
    public Label txtGold = null!;
    public Label txtDiamond = null!;
    public Label txtWood = null!;
    public BtnClick btnClose = null!;
    public ScrollView scroll = null!;

    private bool isInit;

    public List<ShopItemDay> listDay { get; } = [];

    public List<ShopItemBox> listBox { get; } = [];

    public List<ShopItemGold> listGold { get; } = [];

    /// <param name="bottom">Whether the page opens at its end, where the gold packs are.</param>
    public void ShowUI(bool bottom)
    {
        Show();
        ResetUI();
        if (bottom)
            scroll.ScrollTo(Orientation.Vertical, 0);
    }

    public void ResetUI()
    {
        BuildOnce();
        RushGoldDiamond();
    }

    /// <summary>The daily offer's video from another screen, with the shop left closed and no limit checked.</summary>
    public void WatchForDailyOffer(string placementName)
    {
        BuildOnce();
        ShopItemDay.instance?.onGetClick(placementName);
    }

    public void RushGoldDiamond()
    {
        txtGold.Text = Money(Save.gold);
        txtDiamond.Text = Money(Save.diamond);
        txtWood.Text = Money(Save.wood);
        listBox.ForEach(section => section.ShowPrices());
        listGold.ForEach(section => section.ShowPrices());
    }

    public void ResetAll()
    {
        listDay.ForEach(row => row.ResetSelf());
        listBox.ForEach(section => section.ResetSelf());
        listGold.ForEach(section => section.ResetSelf());
    }

    public void onCloseClick()
    {
        Hide();
        game.mainUI.SetNewCardCost();
    }

    protected override void FirstFrame() => btnClose.AddListener(onCloseClick);

    private void BuildOnce()
    {
        if (isInit)
            return;

        isInit = true;
        foreach (var row in ShopVo.Rows)
        {
            if (row.type == ShopType.Daliy)
                row.arr_id.ForEach(id => AddTo(listDay, "UI/shopItemDay").ResetUI(id, row.limit));
            else if (row.type == ShopType.Box)
                AddTo(listBox, "UI/shopItemBox").ResetUI(row.id);
            else if (row.type == ShopType.Gold)
                AddTo(listGold, "UI/shopItemGold").ResetUI(row.id);
        }
    }

    private T AddTo<T>(List<T> sections, string template)
        where T : Component
    {
        sections.Add(Assets.Instantiate<T>(template, scroll.Content));
        return sections[^1];
    }
}
