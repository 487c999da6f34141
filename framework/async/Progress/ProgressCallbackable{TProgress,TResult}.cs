namespace Framework.Async;

/// <summary>The completion and progress callbacks of a progress result that take it with its typed value.</summary>
internal sealed class ProgressCallbackable<TProgress, TResult>(
    IProgressResult<TProgress, TResult> result,
    CallbackTurn turn
)
    : ProgressCallbacks<IProgressResult<TProgress, TResult>, TProgress>(result, turn),
        IProgressCallbackable<TProgress, TResult>;
