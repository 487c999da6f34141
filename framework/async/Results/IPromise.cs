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
