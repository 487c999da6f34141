/*
 * Lays out the idle gold dialog and stores its parts in OffLineUI's fields. The castle and the
 * total stand at the top, the time away with its tag below them, and two buttons at the foot, each
 * given its caption and amount by Offer.
 */
namespace Sevenfold.Content;

/// <summary>The castle on its heap of gold, and the two ways to take it.</summary>
internal static class IdleGoldScreen
{
    public static OffLineUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<OffLineUI>();
        var dialog = screen.Dialog(height: 820);
        screen.txtTitle = dialog.Title;
        var body = dialog.Body;

        var stage = body.Picture(Shapes.Plate(Palette.Frame, 22, edged: true), 588, 400).At(Anchor.Top, 0, -222);
        screen.imgRotate = stage.Glow(392);
        stage.Art("Art/castle-gold", 440, 342).At(0, 16);
        var amount = body.Pill("gold", 320, 84, Palette.Ink);
        amount.Pill.At(Anchor.Top, 0, -428);
        screen.txtGold = amount.Amount;

        var away = body.Row(gap: 12).At(Anchor.Bottom, 0, 222);
        away.Icon("clock", 52);
        screen.txtTime = away.Text(30, 250).InInk();
        screen.imgFull = away.Tag(Tone.Red, 96, 44);
        screen.txtFull = screen.imgFull.Text(24, 84).At(0, 2);

        // The two buttons span −294 to −24 and −10 to 294, together as wide as the stage's 588.
        screen.btnGet = body.Button(nameof(screen.btnGet), Tone.Gold, 270, 136).At(Anchor.Bottom, -159, 96);
        (screen.txtGet, screen.txtCoinCountSingle) = Offer(screen.btnGet, x: 0);
        screen.btnDouble = body.Button(nameof(screen.btnDouble), Tone.Green, 304, 136).At(Anchor.Bottom, 142, 96);
        screen.btnDouble.Icon("film", 64).At(Anchor.Left, 52, screen.btnDouble.Lift);
        (screen.txtDouble, screen.txtCoinCount) = Offer(screen.btnDouble, x: 38);
        return screen;
    }

    /// <summary>
    /// The caption is centred on x and the amount's node sits 64 to its left. btnDouble passes 38
    /// to make room for the film icon.
    /// </summary>
    private static (Label Caption, Label Amount) Offer(BtnClick button, float x) =>
        (button.Text(36, 190).At(x, 30), button.Node("Amount").At(x - 64, -18).Amount("gold", 28, 120));
}
