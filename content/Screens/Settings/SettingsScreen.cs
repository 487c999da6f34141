/*
 * Builds the settings dialog and hands its parts to a SettingUI. Build makes the window and leans
 * on Switch for the two rows, while Register supplies the on and off plates by path. Switch gives
 * its track no sprite; it passes the track to an OnOffSwitchUI, along with the knob and the type
 * that tells the rows apart.
 */
namespace Sevenfold.Content;

/// <summary>The settings dialog: two switches and the version.</summary>
internal static class SettingsScreen
{
    public static SettingUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<SettingUI>();
        var dialog = screen.Dialog(height: 440, width: 580, Tone.Blue);
        dialog.Title.Saying(Tip.Settings);
        screen.btnClose = dialog.CloseButton();

        var rows = dialog.Body.Column(gap: 20).At(0, -4);
        Switch(rows, "music", Tip.Music, setType: "Music");
        Switch(rows, "vibration", Tip.Vibration, OnOffSwitchUI.VibrationType);
        screen.VersionTxt = rows.Text(22, 400).InInk(Palette.FadedInk);
        return screen;
    }

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/Sprites/setting/on1", () => Shapes.Plate(Tone.Green.Base, 26, edged: true));
        library.Add("UI/Sprites/setting/off2", () => Shapes.Plate(Tone.Slate.Base, 26, edged: true));
    }

    private static void Switch(UiRect rows, string icon, int caption, string setType)
    {
        var row = rows.Node(icon, 490, 112).AsListRow();
        row.Picture(Shapes.Disc(Tone.Blue), 76, 76).At(Anchor.Left, 56, 3).Icon(icon, 48).At(0, 2);
        row.Text(32, 220).InInk().Saying(caption).Aligned(Alignment.Left).At(-28, 3);

        var track = row.Picture(null, 128, 60, setType).At(Anchor.Right, -84, 3).Solid();
        track.TouchMargin = new Insets(10);
        var toggle = track.SceneObject.Add(new OnOffSwitchUI { setType = setType, BackGroundIcon = track });
        var knob = new Tone(Color.White, Palette.Parchment, Palette.Sand);
        // The knob is a child of the track, so toggleIndicator can be filled in just after the
        // track is made. At 66 units on a track 60 high, it stands out a little.
        toggle.toggleIndicator = track
            .Picture(Shapes.Disc(knob), 66, 66)
            .Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(66));
    }
}
