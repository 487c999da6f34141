namespace Framework.Async;

/// <summary>The completion and progress callbacks of a result.</summary>
public interface IProgressCallbackable<TProgress>
{
    /// <inheritdoc cref="ICallbackable.OnCallback"/>
    void OnCallback(Action<IProgressResult<TProgress>>? callback);

    /// <summary>Calls back on every update until completion; on a done result once, now, with the last progress.</summary>
    void OnProgressCallback(Action<TProgress>? callback);
}
