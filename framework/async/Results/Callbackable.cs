namespace Framework.Async;

/// <summary>The callbacks of a result that take it as an untyped result.</summary>
internal sealed class Callbackable(IAsyncResult result, CallbackTurn turn)
    : CompletionCallbacks<IAsyncResult>(result, turn),
        ICallbackable;
