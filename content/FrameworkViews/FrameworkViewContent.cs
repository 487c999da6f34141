using Framework.UI;

namespace Sevenfold.Content;

/// <summary>What the framework's view layer looks up by name: its root canvas, its stock templates and its materials.</summary>
public static class FrameworkViewContent
{
    /// <summary>The material for a label that carries a <see cref="TextOutline"/>.</summary>
    public const string OutlineMaterialPath = "TextOutlineMaterial";

    private const float OutlineWidth = 3;

    internal static void Register(ResourceLibrary library)
    {
        library.Add(UIManager.RootName, () => Kit.Canvas(UIManager.RootName, SortingOrder.Toasts).SceneObject);
        library.Add(AlertDialogView.TemplatePath, AlertDialogTemplate.Build);
        library.Add(ToastContent.TemplatePath, ToastTemplates.Layer);
        library.Add(ToastView.TemplatePath, ToastTemplates.Toast);
        library.Add(CustomButton.GrayMaterialPath, () => new Material(UiShaders.Greyscale));
        library.Add(OutlineMaterialPath, () =>
            new Material(UiShaders.Outline).SetFloat(UiShaders.OutlineWidth, OutlineWidth)
        );
    }
}
