namespace Sevenfold.Content;

/// <summary>A landscape that is shaped once, when it is first needed, and then shown by any number of engines.</summary>
internal sealed class Place(Action<Landscape> shape)
{
    private readonly Lazy<Action<SceneObject>[]> parts = new(() =>
    {
        var land = new Landscape();
        shape(land);
        return land.Finish();
    });

    /// <summary>Shapes it now, on any thread.</summary>
    public void Prepare() => _ = parts.Value;

    public SceneObject Build(string name, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        foreach (var addPart in parts.Value)
            addPart(root);
        return root;
    }
}
