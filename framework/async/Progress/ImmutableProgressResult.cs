/*
 * Reports the progress and then completes the result inside each constructor, before any callback
 * can be registered.
 */
namespace Framework.Async;

/// <summary>A progress result that is done from birth.</summary>
public sealed class ImmutableProgressResult<TProgress> : ProgressResult<TProgress>
{
    /// <summary>
    /// Naming the argument selects the object overload; a bare null would bind to Exception and
    /// produce a failed result.
    /// </summary>
    public ImmutableProgressResult(TProgress progress)
        : this(result: null, progress) { }

    public ImmutableProgressResult(object? result, TProgress progress)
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
