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

    public static GachaItem Slot(this Component parent, Tone tone, int size)
    {
        int foot = size / 4;
        var slot = parent.Picture(Shapes.Card(tone, size, foot), size, size, "Slot").Add<GachaItem>();
        slot.AddGoods(iconSize: size * 0.6f, amountDrop: size * 0.465f, textSize: size / 6f).At(0, size * 0.105f);
        slot.imgCardHTip = slot.Tag(Tone.Red, 132, 38).At(Anchor.Top, 0, -8);
        slot.txtCardHNum = slot.imgCardHTip.Text(20, 120).At(0, 2);
        return slot;
    }
}
