namespace Sevenfold.Content;

/// <summary>What the two wheels have in common: the window, the slots and the pair of draw buttons.</summary>
internal static class WheelParts
{
    public const int Slots = 8;

    /// <returns>The window's parchment.</returns>
    public static UiRect AddWindow(this WheelUI screen, float height)
    {
        var dialog = screen.Dialog(height, width: 690, Tone.Violet);
        (screen.txtTitle, screen.btnClose) = (dialog.Title, dialog.CloseButton());
        screen.txtTime = dialog.Body.Countdown(Anchor.Bottom, y: 38);
        return dialog.Body;
    }

    public static BtnClick DrawButton(this UiRect body, string name, Tone tone) =>
        body.Button(name, tone, 360, 112).At(Anchor.Bottom, 0, 128);

    /// <summary>A prize's slot. The hero card's badge lies in a band across the top of its window, above the art.</summary>
    public static GachaItem Slot(this Component parent, Tone tone, int size)
    {
        const int BadgeHeight = 28;
        // How far the card's window lies inside its edge, and the badge inside the window.
        const float WindowInset = 11;
        const float BadgeInset = 3;

        int foot = size / 4;
        var slot = parent.Picture(Shapes.Card(tone, size, foot), size, size, "Slot").Add<GachaItem>();
        // The art fills what the badge leaves of the window, and the amount sits in the middle of the foot.
        float artY = -0.025f * size;
        float footY = foot / 2f - size / 2f;
        slot.AddGoods(iconSize: size * 0.45f, amountDrop: artY - footY, textSize: size / 6f).At(0, artY);
        slot.imgCardHTip = slot.Tag(Tone.Red, size - 2 * (WindowInset + BadgeInset), BadgeHeight)
            .At(Anchor.Top, 0, -(WindowInset + BadgeInset + BadgeHeight / 2f));
        slot.txtCardHNum = slot.imgCardHTip.Text(20, size - 2 * (WindowInset + BadgeInset) - 12).At(0, 2);
        return slot;
    }
}
