namespace Platform.UI;

/// <summary>Measures rectangles, and runs the fitters and groups that size and place them.</summary>
/// <remarks>Every running layout is redone in every frame, so nothing has to ask for it, except to see the result sooner.</remarks>
public static class Layout
{
    /// <summary>Lays a subtree out now. Widths come first, since the height of wrapped text depends on them.</summary>
    public static void Rebuild(Transform root)
    {
        Arrange(root, Orientation.Horizontal);
        Arrange(root, Orientation.Vertical);
    }

    /// <summary>The length that a rectangle asks for: its element's, its group's, its graphic's, or else the one it has.</summary>
    public static float PreferredLength(UiRect rect, Orientation axis) =>
        Running<LayoutElement>(rect)?.Preferred(axis)
        ?? Running<LayoutGroup>(rect)?.Measure(axis)
        ?? Running<Graphic>(rect)?.PreferredSize?.Along(axis)
        ?? rect.Size.Along(axis);

    internal static T? Running<T>(Transform node)
        where T : Component => node.Get<T>() is { Enabled: true } component ? component : null;

    private static void Arrange(Transform node, Orientation axis)
    {
        Running<ContentFitter>(node)?.Arrange(axis);
        Running<LayoutGroup>(node)?.Arrange(axis);
        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Arrange(child, axis);
        }
    }
}
