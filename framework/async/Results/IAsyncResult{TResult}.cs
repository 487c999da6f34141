namespace Framework.Async;

/// <summary>The read side of an asynchronous operation that ends with a value.</summary>
public interface IAsyncResult<TResult> : IAsyncResult
{
    /// <summary>The value; the type's default while pending, after a failure and when none was given.</summary>
    new TResult? Result { get; }

    new ICallbackable<TResult> Callbackable();

    new ISynchronizable<TResult> Synchronized();
}
