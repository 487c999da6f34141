namespace Sevenfold.Content;

/// <summary>A framed window over a dimmed backdrop.</summary>
/// <param name="Body">The parchment, on which the window's contents are laid out.</param>
public sealed record Dialog(UiRect Window, UiRect Body, Label Title)
{
    /// <summary>On the widest windows the cross moves inwards, to stay clear of the screen's edge.</summary>
    private const float FarthestCross = 308;

    /// <summary>Adds the red cross on the frame's corner.</summary>
    public BtnClick CloseButton(string name = "btnClose") =>
        Window.CloseButton(name).At(Math.Min(Window.Size.X / 2 - 22, FarthestCross), Window.Size.Y / 2 - 14);
}
