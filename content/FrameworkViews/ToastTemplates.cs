using Framework.UI;

namespace Sevenfold.Content;

/// <summary>The framework's toast, and the layer that stacks several of them a little above the middle of the screen.</summary>
internal static class ToastTemplates
{
    public static SceneObject Layer()
    {
        var layer = Kit.Template(ToastContent.TemplatePath).Stretch(new Insets(0, 280, 0, 0));
        return layer.SceneObject.Add(new ColumnLayout { Spacing = 12 }).SceneObject;
    }

    public static SceneObject Toast()
    {
        const float Width = 620;
        const float Margin = 28;

        var root = Kit.Template(ToastView.TemplatePath, Width).Fitted();
        root.Add<LayoutElement>();
        var plate = root.Picture(Shapes.Plate(Palette.Frame, 28, edged: true), Width, 0, "content");
        plate.Fitted(new Insets(Margin, 22)).Paragraph(28, Width - 2 * Margin);
        return root.SceneObject;
    }
}
