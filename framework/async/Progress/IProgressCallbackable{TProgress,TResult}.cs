namespace Framework.Async;

/// <summary>The completion and progress callbacks of a result with a value.</summary>
public interface IProgressCallbackable<TProgress, TResult>
{
    /// <inheritdoc cref="ICallbackable.OnCallback"/>
    void OnCallback(Action<IProgressResult<TProgress, TResult>>? callback);

    /// <inheritdoc cref="IProgressCallbackable{TProgress}.OnProgressCallback"/>
    void OnProgressCallback(Action<TProgress>? callback);
}
