namespace Sevenfold.Screens;

/// <summary>What a Double button leaves the player with: each currency that its video pays, beside its icon.</summary>
public sealed class DoubleAmounts : UiComponent
{
    /// <summary>Each lies beside its icon, under a node that shows the two together.</summary>
    public Label txtGold = null!;
    public Label txtWood = null!;
    public Label txtDiamond = null!;

    /// <summary>Writes each amount, and hides the currencies that the video does not pay.</summary>
    /// <param name="total">What the player ends with who watches: the win's rewards of each kind that is doubled, twice over.</param>
    /// <param name="inFull">Whether the amounts are written in full rather than as money, as a timed level writes its haul.</param>
    public void Show(LevelSpoils total, bool inFull = false)
    {
        // A win that paid nothing still names its amount, so that the button never reads as a bare "Double".
        bool none = total is { Gold: <= 0, Wood: <= 0, Diamonds: <= 0 };
        Set(txtGold, total.Gold, inFull, none);
        Set(txtWood, total.Wood, inFull);
        Set(txtDiamond, total.Diamonds, inFull);
    }

    private static void Set(Label amount, int value, bool inFull, bool showZero = false)
    {
        amount.Transform.Parent!.SetActive(value > 0 || showZero);
        int shown = Math.Max(0, value);
        amount.Text = "+" + (inFull ? shown.ToText() : MathUtils.GetSimpleMoney(shown));
    }
}
