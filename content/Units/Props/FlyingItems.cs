namespace Sevenfold.Content;

/// <summary>The coin, the log and the gem that a blow knocks out of a prop.</summary>
internal static class FlyingItems
{
    public static void Register(ResourceLibrary library)
    {
        Add("jinbi", model => model.Coin());
        Add("shu2", model => model.Log());
        Add("shuijing2", model => model.Gem(Valuables.Diamond));

        void Add(string name, Action<Sculptor> sculpt) =>
            library.Add(UnitContent.Folder + name, () => Build(name, sculpt));
    }

    private static SceneObject Build(string name, Action<Sculptor> sculpt)
    {
        var model = new Sculptor(isCloseUp: false);
        sculpt(model);
        var item = new SceneObject(name);
        item.Add(new MeshRenderer { Mesh = model.Mesh.Build() });
        return item;
    }
}
