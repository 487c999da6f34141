namespace Sevenfold.Screens;

/// <summary>One line of an adventure's rewards: a currency and its amount.</summary>
public sealed class FuBenItemData : ScreenPart
{
    public const string GoldTemplate = "UI/FuBen/GoldItem";
    public const string WoodTemplate = "UI/FuBen/WoodItem";
    public const string DiamondTemplate = "UI/FuBen/DiamondItem";

    public Label txtRewardNum = null!;

    /// <summary>Replaces the lines under a parent by one for each currency that is paid.</summary>
    /// <param name="useShort">Whether the amounts are written as money.</param>
    public static void List(Transform parent, LevelSpoils spoils, bool useShort)
    {
        // The old lines last until the frame ends, and must not take up room meanwhile.
        foreach (var line in parent.Children)
            line.SetActive(false);
        parent.DestroyAllChild();

        AddLine(GoldTemplate, spoils.Gold);
        AddLine(WoodTemplate, spoils.Wood);
        AddLine(DiamondTemplate, spoils.Diamonds);

        void AddLine(string template, int amount)
        {
            if (amount <= 0)
                return;

            var line = Assets.Instantiate<FuBenItemData>(template, parent);
            line.txtRewardNum.Text = "+" + (useShort ? Money(amount) : amount.ToText());
        }
    }
}
