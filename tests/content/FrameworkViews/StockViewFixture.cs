using Framework.UI;

namespace Sevenfold.Content.Tests;

/// <summary>The view manager with the shipped templates, and a pointer that goes through hit testing.</summary>
public abstract class StockViewFixture : IDisposable
{
    protected StockViewFixture()
    {
        Executors.Create();
        UIManager.Ins.Init();
        foreach (var type in typeof(View).Assembly.GetTypes().Concat(GetType().GetNestedTypes()))
            UIManager.Ins.CheckType(type);
    }

    protected HeadlessHost Host { get; } = new(GameContent.CreateLibrary());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps until what was asked for has arrived, and has had time to pop in.</summary>
    protected T Settle<T>(Task<T> showing)
    {
        Host.RunUntil(() => showing.IsCompleted);
        Host.Run(0.3f);
        return showing.Result;
    }

    protected void Tap(Component? target) => Tap(target!.Require<UiRect>().ScreenBounds.Center);

    protected void Tap(Vector2 point)
    {
        Host.Input.PressMouse(point);
        Host.Input.ReleaseMouse(point);
        Host.Step(3);
    }
}
