namespace Framework.Async;

/// <summary>The callbacks of a result that take it with its typed value.</summary>
internal sealed class Callbackable<TResult>(IAsyncResult<TResult> result, CallbackTurn turn)
    : CompletionCallbacks<IAsyncResult<TResult>>(result, turn),
        ICallbackable<TResult>;
