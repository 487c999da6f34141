namespace Sevenfold.Content;

/// <summary>The dialog of a pickup: what it holds, and the button that collects it.</summary>
internal static class MapPickupScreen
{
    public static MapAwardUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<MapAwardUI>();
        var dialog = screen.Dialog(height: 650, width: 610);
        screen.Name = dialog.Title;
        screen.BackBrn = dialog.CloseButton(nameof(screen.BackBrn));
        screen.Icon = MapShowcase.Build(dialog).Sized(200, 200);
        screen.AwardNumber = dialog.Body.Well(520, 76).At(0, -88).Text(34, 490).InInk();
        // Green for a gain, dark enough to read on the parchment.
        screen.gainColour = Shapes.Hex(Tone.Green.Lip);

        screen.OffenseBrn = dialog
            .Body.Button(nameof(screen.OffenseBrn), Tone.Green, 340, 104)
            .At(Anchor.Bottom, 0, 82);
        screen.OffenseBrn.Caption(42).Saying(Tip.MapCollect);
        return screen;
    }
}
