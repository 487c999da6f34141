namespace Sevenfold.Content;

/// <summary>Inks a price in red while its object is shown, which the screen's code does while the player lacks it.</summary>
public sealed class LackingInk : Component
{
    public Label price = null!;

    private Color own;

    protected override void Activated()
    {
        own = price.Color;
        price.Color = Kit.LackingPriceColor;
    }

    protected override void Deactivated() => price.Color = own;
}
