namespace Framework.Async;

/// <summary>The read side of an operation that reports its progress.</summary>
public interface IProgressResult<TProgress> : IAsyncResult
{
    TProgress Progress { get; }

    new IProgressCallbackable<TProgress> Callbackable();
}
