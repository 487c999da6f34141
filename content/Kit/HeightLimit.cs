namespace Sevenfold.Content;

/// <summary>Lets wrapped lettering grow with its text up to a height; past it, the text shrinks to fit.</summary>
public sealed class HeightLimit : Component
{
    public float MaxHeight;

    // After the frame's updates have set the text, before the layout that sizes the parts around it.
    protected override void LateUpdate()
    {
        var element = SceneObject.Require<LayoutElement>();
        element.PreferredHeight = null;
        float wanted = Layout.PreferredLength(SceneObject.Require<UiRect>(), Orientation.Vertical);
        element.PreferredHeight = Math.Min(wanted, MaxHeight);
    }
}
