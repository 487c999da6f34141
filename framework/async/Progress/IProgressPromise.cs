namespace Framework.Async;

/// <summary>The write side of an operation that reports its progress.</summary>
public interface IProgressPromise<TProgress> : IPromise
{
    TProgress Progress { get; }

    /// <summary>Stores the progress, then runs the progress callbacks on the calling thread.</summary>
    void UpdateProgress(TProgress progress);
}
