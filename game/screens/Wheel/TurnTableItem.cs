/*
 * Shows one row of the wheel's table as its icon and a single amount.
 */
namespace Sevenfold.Screens;

/// <summary>The prize on one sector of the pointer wheel.</summary>
public sealed class TurnTableItem : ScreenPart
{
    public Picture IconItem = null!;
    public Label TxtItem = null!;

    public GachaVo gachavo { get; private set; } = null!;

    public void ResetItem(int index)
    {
        gachavo = Tables.GetGachaVoByIndex(index)!;
        IconItem.Sprite = GameUtils.GetSprite(gachavo.icon);
        // The first positive amount wins: gold 0, diamond 50, card_h 1 shows 50. With none, Find
        // returns 0 and the label keeps its text.
        int amount = Array.Find([gachavo.gold, gachavo.diamond, gachavo.card_h, gachavo.card_s], value => value > 0);
        if (amount > 0)
            TxtItem.Text = "+" + Money(amount);
        else
            Report.Info("GachaVo is Error");
    }
}
