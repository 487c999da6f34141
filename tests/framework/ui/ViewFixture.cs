using Framework.UI;

namespace Framework.Tests;

/// <summary>A running view manager on a full-screen root canvas, and a pointer to work it with.</summary>
public abstract class ViewFixture : ExecutorFixture
{
    protected ViewFixture()
    {
        Root = SceneObject.Create<UiRect>(UIManager.RootName).Stretch();
        Root.SceneObject.Add<Canvas>();
        Manager.Init();
    }

    protected static UIManager Manager => UIManager.Ins;

    protected UiRect Root { get; }

    /// <summary>Hits the pointer, in a box measured down from its parent's top left corner.</summary>
    protected static T Part<T>(Transform? parent, string name, float top = 0, float width = 200, float height = 80)
        where T : Component, new()
    {
        var rect = SceneObject.Create<UiRect>(name, parent).Place(Anchor.TopLeft, new(0, -top), new(width, height));
        var part = rect.SceneObject.Add<T>();
        if (part is not Graphic)
            rect.SceneObject.Add<Picture>();
        return part;
    }

    protected static string[] TextsBelow(Component root) =>
        [.. root.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    protected T Await<T>(IAsyncResult<T> result)
    {
        Host.RunUntil(() => result.IsDone);
        return result.Result!;
    }

    protected void Press(UiComponent target)
    {
        Host.Input.PressMouse(target.Rect.ScreenBounds.Center);
        Host.Step();
    }

    protected void Release()
    {
        Host.Input.ReleaseMouse(Mouse.Position);
        Host.Step();
    }

    protected void Click(UiComponent target)
    {
        Press(target);
        Release();
    }

    /// <summary>Moves the pointer, which is usually down, over ten frames.</summary>
    protected void Slide(float x, float y)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            Host.Input.MoveMouse(Mouse.Position + new Vector2(x, y) / 10);
            Host.Step();
        }
    }
}
