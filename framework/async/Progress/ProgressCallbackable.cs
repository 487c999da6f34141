namespace Framework.Async;

/// <summary>The completion and progress callbacks of a progress result that take it without its typed value.</summary>
internal sealed class ProgressCallbackable<TProgress>(IProgressResult<TProgress> result, CallbackTurn turn)
    : ProgressCallbacks<IProgressResult<TProgress>, TProgress>(result, turn),
        IProgressCallbackable<TProgress>;
