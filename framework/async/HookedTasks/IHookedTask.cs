namespace Framework.Async;

/// <summary>Background work with hooks around it. Hooks are registered before the start, and the calls chain.</summary>
/// <remarks>The worker waits for the hooks that run on the main thread, so that thread must never block on a task.</remarks>
public interface IHookedTask<out TSelf> : IAsyncResult
{
    TSelf OnPreExecute(Action callback, bool runOnMainThread = true);

    /// <summary>Adds a hook for a failure or a cancellation.</summary>
    TSelf OnError(Action<Exception> callback, bool runOnMainThread = true);

    /// <summary>Adds a hook that runs last, whatever the outcome.</summary>
    TSelf OnFinish(Action callback, bool runOnMainThread = true);

    /// <summary>Returns at once, and starts the task after the delay unless it was started or cancelled meanwhile.</summary>
    /// <param name="delay">Milliseconds of real time.</param>
    TSelf Start(int delay);

    /// <summary>Starts the task; a second start only logs a warning.</summary>
    TSelf Start();
}
