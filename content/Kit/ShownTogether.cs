namespace Sevenfold.Content;

/// <summary>Shows and hides another object with its own, where that cannot be its child.</summary>
public sealed class ShownTogether : Component
{
    public SceneObject Other = null!;

    protected override void Activated() => Other.SetActive(true);

    protected override void Deactivated() => Other.SetActive(false);
}
