namespace Sevenfold.Screens;

/// <summary>Makes the label on its object read a tip, in the player's language.</summary>
public sealed class SetTextLanguage : Component
{
    public int Id;

    protected override void FirstFrame() => Require<Label>().Text = Tips.Text(Id);
}
