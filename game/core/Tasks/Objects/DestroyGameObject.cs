namespace Sevenfold.Core;

/// <summary>Destroys an object, a child of the unit, or both.</summary>
public sealed class DestroyGameObject : ActionTask
{
    public Shared<Transform?> Target = new();
    public string Path = "";

    protected override void Started()
    {
        Target.Value?.SceneObject.Destroy();
        if (this.Child(Path) is { } child)
            child.SceneObject.Destroy();
        else if (Path.Length > 0)
            Report.Error("not found will destroy obj " + Path, SceneObject);
    }
}
