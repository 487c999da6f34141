namespace Framework.Async;

/// <summary>The completion callbacks of a result with a value.</summary>
public interface ICallbackable<TResult>
{
    /// <inheritdoc cref="ICallbackable.OnCallback"/>
    void OnCallback(Action<IAsyncResult<TResult>>? callback);
}
