namespace Sevenfold.Screens;

/// <summary>Something that the shop sells for diamonds.</summary>
public abstract class ShopOffer : ScreenPart
{
    public BtnClick btnGet = null!;
    public Label txtCostDiamond = null!;

    /// <summary>Shown while the price is more diamonds than the player holds.</summary>
    public SceneObject getLacking = null!;
    public SceneObject costLacking = null!;

    public string shopVoId { get; private set; } = DEFINE.STRING_EMPTY;

    public RewardVo shopVo => RewardVo.Data[shopVoId];

    public void ResetItem(string id)
    {
        shopVoId = id;
        txtCostDiamond.Text = Money(shopVo.diamond_cost);
        ShowGoods();
        ShowPrice();
    }

    /// <summary>Shows whether the player can pay, as the diamonds come and go.</summary>
    public void ShowPrice()
    {
        bool lacking = !IsFree && Save.diamond < shopVo.diamond_cost;
        getLacking.SetActive(lacking);
        costLacking.SetActive(lacking);
    }

    public void ResetSelf() => ResetItem(shopVoId);

    public abstract void onGetClick();

    /// <summary>Whether it is given away today, and so asks for nothing.</summary>
    protected virtual bool IsFree => false;

    protected abstract void ShowGoods();

    protected override void FirstFrame() => btnGet.AddListener(onGetClick);

    protected void LogPress() => Analytics.LogEvent("Shop", ("val", shopVoId));

    /// <summary>Whether the player can pay; says so when not.</summary>
    protected bool CheckPrice()
    {
        bool canPay = Save.diamond >= shopVo.diamond_cost;
        if (!canPay)
            game.ShowTips(Tip.NotEnoughDiamonds);
        return canPay;
    }
}
