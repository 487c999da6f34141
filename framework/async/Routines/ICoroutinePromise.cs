namespace Framework.Async;

/// <summary>A promise that knows the routines working for it, so that cancelling it stops them.</summary>
public interface ICoroutinePromise : IPromise
{
    void AddCoroutine(Routine handle);
}

/// <summary>A routine's promise of a value.</summary>
public interface ICoroutinePromise<TResult> : IPromise<TResult>, ICoroutinePromise;

/// <summary>A routine's promise that reports progress.</summary>
public interface ICoroutineProgressPromise<TProgress> : IProgressPromise<TProgress>, ICoroutinePromise;

/// <summary>A routine's promise of a value that reports progress.</summary>
public interface ICoroutineProgressPromise<TProgress, TResult>
    : IProgressPromise<TProgress, TResult>,
        ICoroutineProgressPromise<TProgress>;
