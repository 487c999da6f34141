namespace Sevenfold.Content;

/// <summary>One outcome of a result window, to which its screen adds what only it shows.</summary>
/// <param name="Side">The outcome's layer, which only that outcome shows.</param>
/// <param name="Heading">The band across the top of the parchment.</param>
/// <param name="Button">The button that leads on from a win, or closes a loss; the screen names, wires and captions it.</param>
internal sealed record ResultSide(UiRect Side, UiRect Heading, BtnClick Button)
{
    /// <summary>A line of ink in the heading.</summary>
    public Label Title() => Heading.Text(34, 560).InInk();
}
