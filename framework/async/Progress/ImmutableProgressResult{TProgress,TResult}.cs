/*
 * Reports progress and completes with a value or an exception during construction, so callbacks
 * registered later run at once.
 */
namespace Framework.Async;

/// <summary>A progress result with a value that is done from birth.</summary>
public sealed class ImmutableProgressResult<TProgress, TResult> : ProgressResult<TProgress, TResult>
{
    public ImmutableProgressResult(TProgress progress)
    {
        UpdateProgress(progress);
        // Only the inherited overload takes no argument; it stores null, which Result reads as
        // default, such as 0 for int.
        SetResult();
    }

    public ImmutableProgressResult(TResult? result, TProgress progress)
    {
        UpdateProgress(progress);
        SetResult(result);
    }

    public ImmutableProgressResult(Exception exception, TProgress progress)
    {
        UpdateProgress(progress);
        SetException(exception);
    }
}
