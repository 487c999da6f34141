namespace Framework.Async;

/// <summary>The completion callbacks of a result.</summary>
public interface ICallbackable
{
    /// <summary>Calls back once: on the completing thread, or now when the result is done. A failure is logged.</summary>
    void OnCallback(Action<IAsyncResult>? callback);
}
