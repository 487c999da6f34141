namespace Sevenfold.Screens;

/// <summary>A prize on offer, as the sign-in calendar and the wheels show it: a picture and an amount for each of its goods.</summary>
public abstract class PrizeItem : ScreenPart
{
    public Picture imgGold = null!;
    public Picture imgDiamond = null!;
    public Picture imgCardS = null!;
    public Picture imgCardH = null!;
    public Label txtGoldValue = null!;
    public Label txtDiamondValue = null!;
    public Label txtCardS = null!;
    public Label txtCardH = null!;
    public Label txtCardSoldier = null!;
    public Label txtCardHero = null!;

    /// <param name="icon">The prize's own picture, which is used when it holds one kind of goods.</param>
    protected void ShowPrize(int gold, int diamonds, int soldierCards, int heroCards, string icon)
    {
        (Picture Picture, Label Label, int Amount)[] goods =
        [
            (imgGold, txtGoldValue, gold),
            (imgDiamond, txtDiamondValue, diamonds),
            (imgCardS, txtCardS, soldierCards),
            (imgCardH, txtCardH, heroCards),
        ];
        foreach (var (picture, label, amount) in goods)
        {
            picture.SetActive(amount > 0);
            label.Text = "+" + Money(amount);
        }

        if (Array.FindAll(goods, kind => kind.Amount > 0) is [var only])
            only.Picture.Sprite = GameUtils.GetSprite(icon) ?? only.Picture.Sprite;
        txtCardSoldier.Text = Tips.Text(Tip.SoldierCard);
        txtCardHero.Text = Tips.Text(Tip.HeroCard);
    }
}
