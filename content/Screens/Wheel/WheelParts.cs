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
    public static GachaItem Slot(this Component parent, Tone tone, int width, int height)
    {
        const int BadgeHeight = 28;
        // How far the card's window lies inside its edge, the badge inside the window, and the art under the badge.
        const float WindowInset = 11;
        const float BadgeInset = 3;
        const float BadgeGap = 2;

        int foot = width / 4;
        var slot = parent.Picture(Shapes.Card(tone, height, foot), width, height, "Slot").Add<GachaItem>();
        // The art fills what the badge leaves of the window, down to the foot, where the amount sits.
        float artTop = height / 2f - WindowInset - BadgeInset - BadgeHeight - BadgeGap;
        float footTop = foot - height / 2f;
        float artY = (artTop + footTop) / 2;
        slot.AddGoods(iconSize: artTop - footTop, amountDrop: artY - (footTop - foot / 2f), textSize: width / 6f)
            .At(0, artY);

        float badgeWidth = width - 2 * (WindowInset + BadgeInset);
        slot.imgCardHTip = slot.Tag(Tone.Red, badgeWidth, BadgeHeight)
            .At(Anchor.Top, 0, -(WindowInset + BadgeInset + BadgeHeight / 2f));
        slot.txtCardHNum = slot.imgCardHTip.Text(20, badgeWidth - 12).At(0, 2);
        return slot;
    }
}
