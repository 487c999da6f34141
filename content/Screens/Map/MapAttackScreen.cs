/*
 * Lays out the attack dialog of a map point and stores its parts in the fields of MapBattleUI. The
 * icon and the lord's plate come from MapShowcase; below them, two columns of headings and pills
 * fill the body. The headings and the attack button get fixed texts, while the figures are left
 * for whoever fills the screen.
 */
namespace Sevenfold.Content;

/// <summary>The dialog of a flag or a city: how strong it is, what it pays, and the attack button.</summary>
internal static class MapAttackScreen
{
    /// <summary>
    /// The columns lie 133 either side of the middle, so 266 apart; pills 254 wide leave 12 between
    /// them.
    /// </summary>
    private const float ColumnX = 133;
    private const float PillWidth = 254;

    public static MapBattleUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<MapBattleUI>();
        var dialog = screen.Dialog(height: 800, width: 610, Tone.Red);
        screen.Name = dialog.Title;
        screen.BackBrn = dialog.CloseButton(nameof(screen.BackBrn));
        screen.Icon = MapShowcase.Build(dialog);
        screen.txtLord = MapShowcase.NamePlate(screen.Icon);

        // Heading and Figure capture this variable, so it must be assigned before the first call
        // to either.
        var body = dialog.Body;
        Heading(Tip.StrongestTroops, -ColumnX, 14);
        Heading(Tip.SuggestedLevel, ColumnX, 14);
        screen.txtStar = Figure("star", -ColumnX, -42);
        screen.txtLevel = Figure("swords", ColumnX, -42);
        Heading(Tip.Spoils, 0, -104);
        screen.txtGold = Figure("gold", -ColumnX, -160);
        screen.txtWood = Figure("wood", ColumnX, -160);

        screen.OffenseBrn = body.Button(nameof(screen.OffenseBrn), Tone.Gold, 340, 104).At(Anchor.Bottom, 0, 82);
        screen.OffenseBrn.IconCaption("swords", 42).Saying(Tip.MapAttack);
        return screen;

        void Heading(int tip, float x, float y) => body.Text(26, PillWidth).InInk().Saying(tip).At(x, y);

        Label Figure(string icon, float x, float y)
        {
            var pill = body.Pill(icon, PillWidth, 72);
            pill.Pill.At(x, y);
            return pill.Amount;
        }
    }
}
