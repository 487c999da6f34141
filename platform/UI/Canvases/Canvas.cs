namespace Platform.UI;

/// <summary>The root of a tree of graphics, which are drawn parents first and in sibling order.</summary>
/// <remarks>Disabling a canvas hides all below it.</remarks>
public sealed class Canvas : Component
{
    /// <summary>Higher orders lie on top, for the eye and for the pointer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas leaves its place in the tree, and the masks above it, for its own order.</summary>
    public bool OverridesSorting { get; set; }

    internal bool IsLayer => OverridesSorting || Transform.Parent?.SceneObject.GetInParents<Canvas>() is null;

    protected internal override void Activated()
    {
        CanvasStack.Current.Canvases.Add(this);
        FrameSystem.Of<PointerRouter>();
    }

    protected internal override void Deactivated() => CanvasStack.Current.Canvases.Remove(this);
}
