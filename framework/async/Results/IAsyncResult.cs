namespace Framework.Async;

/// <summary>The read side of one asynchronous operation.</summary>
public interface IAsyncResult
{
    object? Result { get; }

    /// <summary>The failure; a cancelled result holds an <see cref="OperationCanceledException"/>.</summary>
    Exception? Exception { get; }

    bool IsDone { get; }

    bool IsCancelled { get; }

    /// <returns>False when the result is done already or cannot be cancelled.</returns>
    bool Cancel();

    ICallbackable Callbackable();

    ISynchronizable Synchronized();

    /// <summary>What a routine yields to go on once the result is done. Main thread only.</summary>
    object WaitForDone();
}
