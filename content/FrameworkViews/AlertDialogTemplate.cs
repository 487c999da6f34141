using Framework.UI;

namespace Sevenfold.Content;

/// <summary>The alert dialog: a window as tall as its message, over a row that its buttons share.</summary>
/// <remarks>A message too long for the screen is drawn smaller, so the title and the buttons always stay in sight.</remarks>
internal static class AlertDialogTemplate
{
    private const float Width = 640;
    private const float InnerWidth = 560;
    private const float TallestMessage = 760;
    private const int ButtonHeight = 88;

    public static SceneObject Build()
    {
        var root = Kit.Template(AlertDialogView.TemplatePath).Stretch();
        root.Backdrop().Named("Background").Add<Button>().Interactable = false;

        var panel = root.Window(Width, 0).Named("Panel").PopsIn().Fitted(new Insets(40, 44, 40, 104), gap: 36);
        panel.Require<Picture>().Solid();
        panel.Parchment(top: 60).OutsideLayout();
        AddTitle(panel);
        panel.Paragraph(30, InnerWidth, TallestMessage).InInk().Named("Content");

        var buttons = panel.Row(gap: 14, InnerWidth, ButtonHeight).Named("ButtonGroup");
        AddButton(buttons, "Cancel", Tone.Red);
        AddButton(buttons, "Neutral", Tone.Blue);
        AddButton(buttons, "Confirm", Tone.Gold);
        return root.SceneObject;
    }

    // The view looks for the title directly under the panel, so the ribbon lies beside the label, not round it.
    private static void AddTitle(UiRect panel)
    {
        var title = panel.Ribbon(Tone.Gold).Named("Title");
        var ribbon = title.Transform.Parent!.At(Anchor.Top, 0, -2).OutsideLayout();
        title.Transform.SetParent(panel, keepWorldPose: false);
        title.At(Anchor.Top, 0, 6).OutsideLayout().Add<ShownTogether>().Other = ribbon.SceneObject;
    }

    private static void AddButton(UiRect row, string name, Tone tone)
    {
        var face = row.Picture(Shapes.Slab(tone, ButtonHeight), 0, ButtonHeight, name).Solid();
        face.Add<Button>();
        face.Add<ButtonFeedback>();
        face.Add<LayoutElement>().Flex = 1;
        face.Text(32, 0).Filling(new Insets(14, Shapes.LipOf(ButtonHeight), 14, 0));
    }
}
