/*
 * Fills one dialog with the framework's controls and another with its text effects, for
 * ViewLayerShots to photograph. Both public methods get a column of rows from Window and add
 * headings and samples from top to bottom. The Add helpers return the new component, so the caller
 * sets the state to be shown, such as a fill or a slider value.
 */
using Framework.UI;
using Sevenfold.Content;
using static Sevenfold.Workbench.Shots.ViewLayerShots;

namespace Sevenfold.Workbench.Shots;

/// <summary>Windows that show the framework's own controls and text effects.</summary>
internal static class ControlShowcase
{
    /// <summary>
    /// The width that the rows share; the sizes of controls placed side by side are chosen to add
    /// up to it.
    /// </summary>
    private const float Width = 560;

    public static void Controls(Component canvas)
    {
        var rows = Window(canvas, Say("Controls", "控件"), height: 860);
        Heading(rows, Say("Buttons, normal and greyed", "按钮：正常与置灰"));
        // Two buttons of 270 and the gap of 20 take up exactly 560.
        var buttons = rows.Row(gap: 20, Width, 88);
        AddButton(buttons, Say("Recruit", "招募"));
        AddButton(buttons, Say("Sold out", "已售罄")).SetGray(interactable: false);

        Heading(rows, Say("Sliced fill at 10, 55 and 100%", "九宫格填充：10%、55%、100%"));
        foreach (float amount in (float[])[0.1f, 0.55f, 1])
            AddBar(rows, Tone.Gold).FillAmount = amount;

        Heading(rows, Say("Slider, toggle and field", "滑块、开关与输入框"));
        AddSlider(rows).Value = 0.7f;
        var inputs = rows.Row(gap: 20, Width, 72);
        // The mark is assigned before IsOn, so it is in place when the toggle is switched on.
        var toggle = inputs.Well(72, 72).Solid().Add<CustomToggle>();
        (toggle.OnMark, toggle.IsOn) = (toggle.Icon("check", 52).SceneObject, true);
        // The toggle's 72 and the gap of 20 make the 92 that is taken off here. The label is 40
        // narrower still, which leaves 20 on either side of the text.
        var field = inputs.Well(Width - 92, 72).Solid().Add<CustomInputField>();
        field.Label = field.Text(30, Width - 132).InInk().Aligned(Alignment.Left);
        field.Text = Say("The Seventh Company", "第七连队");
    }

    public static void TextEffects(Component canvas)
    {
        var rows = Window(canvas, Say("Text effects", "文字效果"), height: 760);
        string sample = Say("Hold the keep!", "守住城堡！");
        var outline = Assets.Require<Material>(FrameworkViewContent.OutlineMaterialPath);

        Heading(rows, Say("Plain", "无效果"));
        AddText<CustomText>(rows, sample, Tone.Gold.Base);

        Heading(rows, Say("Outline shader", "描边着色器"));
        foreach (var color in (Color[])[Tone.Gold.Base, Color.White])
        {
            // The outlined samples need both parts: the material, which the two labels share, and
            // a TextOutline on each.
            var label = AddText<CustomText>(rows, sample, color);
            label.Material = outline;
            label.Add<TextOutline>();
        }

        Heading(rows, Say("Rich text", "富文本"));
        AddText<CustomRichText>(
            rows,
            Say("Win <color=#ea4040>3</color> battles", "赢得 <color=#ea4040>3</color> 场战斗"),
            Palette.Ink
        );
    }

    private static UiRect Window(Component canvas, string title, float height)
    {
        var dialog = canvas.Dialog(height);
        dialog.Title.Text = title;
        return dialog.Body.Column(gap: 20).Filling();
    }

    private static void Heading(UiRect rows, string text) => rows.Text(26, Width).InInk(Palette.FadedInk).Saying(text);

    /// <summary>
    /// The box is fixed at 560 by 80 whatever the text, so a longer sample or a larger font needs a
    /// new size here.
    /// </summary>
    private static T AddText<T>(UiRect rows, string text, Color color)
        where T : Label, new() =>
        rows.Node("Text", Width, 80).SceneObject.Add(new T { Style = new TextStyle(60, color), Text = text });

    private static CustomButton AddButton(UiRect row, string text)
    {
        // The label goes on the face first and is left without words; they are given to the button
        // through its own Text.
        var face = row.Picture(Shapes.Slab(Tone.Green, 88), 270, 88).Solid();
        face.Text(32, 240).At(0, 4);
        return face.SceneObject.Add(new CustomButton { Text = text });
    }

    /// <summary>
    /// Returns the fill and not the track, since FillAmount belongs to the fill. The fill is 8
    /// smaller each way, so 4 of the track shows all round.
    /// </summary>
    private static UIFillSlicedImage AddBar(UiRect rows, Tone tone)
    {
        var track = rows.Picture(Shapes.Plate(Palette.Ink), Width, 40);
        return track
            .Node("Fill", Width - 8, 32)
            .SceneObject.Add(new UIFillSlicedImage { Sprite = Shapes.BarFill(tone, 32) });
    }

    /// <summary>
    /// The slider sits on the fill itself, with the knob as the fill's child. Its value is left for
    /// the caller to set.
    /// </summary>
    private static CustomSlider AddSlider(UiRect rows)
    {
        var fill = AddBar(rows, Tone.Blue);
        var knob = fill.Picture(Shapes.Disc(Tone.Blue), 60, 60).Rect;
        return fill.SceneObject.Add(new CustomSlider { Bar = fill, Knob = knob });
    }
}
