namespace Framework.Async;

/// <summary>The read side of an operation that reports its progress and ends with a value.</summary>
public interface IProgressResult<TProgress, TResult> : IAsyncResult<TResult>, IProgressResult<TProgress>
{
    new IProgressCallbackable<TProgress, TResult> Callbackable();
}
