namespace Framework.Async;

/// <summary>The write side of one asynchronous operation: the first completion counts and later ones are ignored.</summary>
public interface IPromise
{
    object? Result { get; }

    Exception? Exception { get; }

    bool IsDone { get; }

    bool IsCancelled { get; }

    bool IsCancellationRequested { get; }

    void SetCancelled();

    void SetException(string? error);

    void SetException(Exception exception);

    void SetResult(object? result = null);
}

/// <summary>The write side of an asynchronous operation that ends with a value.</summary>
public interface IPromise<TResult> : IPromise
{
    new TResult? Result { get; }

    void SetResult(TResult? result);
}
