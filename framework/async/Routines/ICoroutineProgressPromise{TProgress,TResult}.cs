namespace Framework.Async;

/// <summary>A routine's promise of a value that reports progress.</summary>
public interface ICoroutineProgressPromise<TProgress, TResult>
    : IProgressPromise<TProgress, TResult>,
        ICoroutineProgressPromise<TProgress>;
