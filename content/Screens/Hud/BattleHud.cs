/*
 * Builds the controls seen during a battle and returns them in a GameUI. Strength makes a bar for
 * each side, mirrored about the level's badge, and SkillSwitch makes the two forms of the skill
 * switch. AddPause comes last, so that its layer lies over all the rest once it is shown.
 */
namespace Sevenfold.Content;

/// <summary>The HUD of a battle: both sides' strength along the top, the hero's controls at the bottom, and the pause.</summary>
internal static class BattleHud
{
    public static GameUI Build(UiRect canvas)
    {
        var hud = canvas.Screen<GameUI>();
        (hud.playerBar, hud.txtLeftB) = Strength(hud, Tone.Blue, side: -1);
        (hud.enemyBar, hud.txtLeftR) = Strength(hud, Tone.Red, side: 1);

        var badge = hud.Picture(Shapes.Disc(Tone.Gold), 116, 116).At(Anchor.Top, 0, -72);
        hud.Level = badge.Text(20, 84).At(0, 26);
        hud.txtLevel = badge.Text(40, 90).At(0, -6);
        // Shares the badge with the level's two labels and starts hidden, to take their place when
        // a sign is wanted.
        hud.LevelIcon = badge.Icon("swords", 72).At(0, 3).Hidden();

        hud.btnPause = hud.Tile(nameof(hud.btnPause), Tone.Blue, "pause", 88).At(Anchor.BottomLeft, 68, 72);
        hud.btnSkillAuto = SkillSwitch(hud, nameof(hud.btnSkillAuto), Tone.Green, Tip.AutoSkill);
        hud.btnSkillDo = SkillSwitch(hud, nameof(hud.btnSkillDo), Tone.Slate, Tip.ManualSkill);
        // Only the empty row is made here; skill buttons put into it are spaced by the row.
        hud.skillList = hud.Row(gap: 20).At(Anchor.Bottom, 0, 110).SceneObject;
        AddPause(hud);
        return hud;
    }

    /// <summary>
    /// The sign of side mirrors everything: -1 puts the bar at -188 and its icon at -136 from the
    /// bar's centre, 1 puts them at 188 and 136, so the icons are at the outer ends.
    /// </summary>
    private static (MyBar Bar, Label Left) Strength(GameUI hud, Tone tone, int side)
    {
        // Made without its own label, because the count of those left is a separate text over the
        // bar.
        var bar = hud.Bar(tone, 290, 46, labelled: false).At(Anchor.Top, side * 188, -66);
        // Both drain towards the middle.
        bar.imgBar.FillsBackwards = side < 0;
        bar.Icon(side < 0 ? "crown" : "skull", 56).At(side * 136, 2);
        return (bar, bar.Text(26, 180));
    }

    /// <summary>
    /// The place is fixed, so the automatic and the manual switch lie on one another, the manual
    /// one on top. They are two states of one control.
    /// </summary>
    private static BtnClick SkillSwitch(GameUI hud, string name, Tone tone, int caption)
    {
        var button = hud.Button(name, tone, 190).At(Anchor.BottomRight, -118, 72);
        button.IconCaption("bolt", 26).Saying(caption);
        return button;
    }

    private static void AddPause(GameUI hud)
    {
        // Needs no size, since Filling stretches it over the HUD. It draws nothing itself; the
        // dialog is its child, so showing or hiding this one picture does the same for the whole
        // pause.
        hud.imgPause = hud.Picture(null, 0, 0, "Pause").Filling().Colored(Color.Clear).Hidden();
        var dialog = hud.imgPause.Dialog(height: 390, width: 520, Tone.Blue);
        dialog.Title.Saying(Tip.Paused);
        var buttons = dialog.Body.Column(gap: 24);
        hud.btnGoon = buttons.Button(nameof(hud.btnGoon), Tone.Gold, 360, 104);
        hud.btnGoon.Caption(40).Saying(Tip.Resume);
        hud.btnBack = buttons.Button(nameof(hud.btnBack), Tone.Red, 360, 104);
        hud.btnBack.Caption(40).Saying(Tip.Retreat);
    }
}
