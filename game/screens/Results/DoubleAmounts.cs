namespace Sevenfold.Screens;

/// <summary>What a Double button leaves the player with: each currency that its video pays, beside its icon.</summary>
public sealed class DoubleAmounts : UiComponent
{
    /// <summary>Each lies beside its icon, under a node that shows the two together.</summary>
    public Label txtGold = null!;
    public Label txtWood = null!;
    public Label txtDiamond = null!;

    /// <summary>Writes each amount as money, and hides the currencies that the video does not pay.</summary>
    /// <param name="total">What the player ends with who watches: the win's rewards of each kind that is doubled, twice over.</param>
    public void Show(LevelSpoils total)
    {
        // A win that paid nothing still names its amount, so that the button never reads as a bare "Double".
        bool none = total is { Gold: <= 0, Wood: <= 0, Diamonds: <= 0 };
        Set(txtGold, total.Gold, none);
        Set(txtWood, total.Wood);
        Set(txtDiamond, total.Diamonds);
    }

    private static void Set(Label amount, int value, bool showZero = false)
    {
        amount.Transform.Parent!.SetActive(value > 0 || showZero);
        amount.Text = "+" + MathUtils.GetSimpleMoney(Math.Max(0, value));
    }
}
