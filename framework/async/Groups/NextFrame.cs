namespace Framework.Async;

/// <summary>The frame timer that ends a group, which members may reach from any thread.</summary>
internal sealed class NextFrame
{
    // A group is made on the main thread, but its members may complete where no engine is current.
    private readonly Engine? engine = Engine.CurrentOrNull;

    /// <summary>Calls back on the next frame, on the main thread; the frame timers belong to that thread alone.</summary>
    public void Then(Action action)
    {
        var owner = engine ?? Engine.CurrentOrNull;
        if (owner is null || owner.IsMainThread)
            Timer.RegisterFrame(action);
        else
            owner.Post(() => Timer.RegisterFrame(action));
    }
}
