namespace Sevenfold.Screens;

/// <summary>The shop's daily offer: paid by a video, a few times a day, with a minute between videos.</summary>
public sealed class ShopItemDay : ScreenPart
{
    private const int OffersPerDay = 5;

    private static readonly EngineLocal<ShopItemDay?> current = new();

    public Label txtGold = null!;
    public Label txtDiamond = null!;
    public Label txtFreeCard = null!;
    public Label txtTimes = null!;
    public Label txtNumber = null!;
    public Label txtRefreshInfo = null!;
    public BtnClick btnGet = null!;
    public Label txtGet = null!;

    /// <summary>Takes the button's place once the day's offers are gone.</summary>
    public SceneObject overNode = null!;
    public Label txtOvet = null!;

    private string shopVoId = DEFINE.STRING_EMPTY;
    private int limit;

    /// <summary>The row that was bound last; null until the shop has been built.</summary>
    public static ShopItemDay? instance => current.Value;

    private static int LeftToday => Math.Max(0, OffersPerDay - Save.ShopDayNumber);

    private RewardVo shopVo => RewardVo.Data[shopVoId];

    public void ResetUI(string id, int limitNum)
    {
        (current.Value, shopVoId, limit) = (this, id, limitNum);
        Save.CheckDaliyDate();
        overNode.SetActive(LeftToday == 0);
        btnGet.SetActive(LeftToday > 0);

        txtGold.Text = Money(shopVo.gold);
        txtDiamond.Text = Money(shopVo.diamond);
        txtFreeCard.Text = shopVo.free_card.ToText();
        txtTimes.Text = $"left {Math.Max(0, limit - Save.dailyTimes)} times";
        txtNumber.Text = $"{Tips.Text(Tip.LeftToday)}{LeftToday}";
        txtRefreshInfo.Text = Tips.Text(Tip.RefreshesDaily);
        txtOvet.Text = Tips.Text(Tip.SoldOut);
        ShowCooldown();
    }

    public void ResetSelf() => ResetUI(shopVoId, limit);

    /// <summary>Writes the seconds until the next video on the button, or its caption when there are none.</summary>
    public void ShowCooldown() =>
        txtGet.Text = game.isClickGetVideo ? Tips.Text(Tip.ShopClaim) : $"00:00:{Math.Max(0, (int)game.timeVideo):00}";

    public void OnGet()
    {
        if (LeftToday == 0)
            txtGet.Text = Tips.Text(Tip.SoldOut);
        else if (game.isClickGetVideo)
            onGetClick("shopfree");
    }

    /// <summary>Shows the video under a placement name, and grants the offer if it pays. It checks no limit.</summary>
    public void onGetClick(string name)
    {
        Analytics.LogEvent("Shop", ("val", "video"));
        game.StartShopVideoCooldown();
        ShowCooldown();
        Ads.ShowVideo(Grant, name);
    }

    /// <summary>Shows the player's own gold and diamonds in place of the offer's.</summary>
    public void RushGoldDiamond() => (txtGold.Text, txtDiamond.Text) = (Money(Save.gold), Money(Save.diamond));

    protected override void FirstFrame() => btnGet.AddListener(OnGet);

    private void Grant()
    {
        Save.SetShopDayNumber(1);
        game.GetShopReward(shopVoId, ShopType.Daliy);
        game.ShowNorRewardUI([
            Game.Line("gold", RewardType.Gold, shopVo.gold + shopVo.other_gold),
            game.GetRandomSoliderBoxVo(1),
            Game.Line("diamond", RewardType.Diamons, shopVo.diamond),
        ]);
    }
}
