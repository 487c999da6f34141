namespace Platform.Tests.UI;

/// <summary>A running engine with one full-screen canvas, and a pointer to work it with.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Root = SceneObject.Create<UiRect>("Canvas").Stretch();
        Root.SceneObject.Add<Canvas>();
    }

    protected HeadlessHost Host { get; } = new();

    protected UiRect Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A rectangle at an area measured from its parent's lower left corner.</summary>
    protected UiRect Box(float x, float y, float width, float height, Transform? parent = null) =>
        SceneObject.Create<UiRect>("Box", parent ?? Root).Place(Anchor.BottomLeft, new(x, y), new(width, height));

    /// <summary>Puts a component on a rectangle that the pointer can hit.</summary>
    protected static T Solid<T>(UiRect rect, T component)
        where T : Component
    {
        rect.SceneObject.Add<Picture>();
        return rect.SceneObject.Add(component);
    }

    protected static UiDrawList Drawn()
    {
        var list = new UiDrawList();
        list.Fill();
        return list;
    }

    protected static UiVertex[] MeshOf(Graphic graphic)
    {
        var mesh = new UiMesh();
        graphic.BuildMesh(mesh);
        return mesh.Vertices.ToArray();
    }

    protected void Click(float x, float y) => Drag(new(x, y), new(x, y), frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        Host.Input.PressMouse(from);
        Host.Step();
        for (int i = 1; i <= frames; i++)
        {
            Host.Input.MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
            Host.Step();
        }
        if (release)
            Host.Input.ReleaseMouse(to);
        Host.Step();
    }
}
