using System.Runtime.ExceptionServices;

namespace Framework.Async;

/// <summary>Carries the outcome of work into a promise, and out again to whoever waited for it.</summary>
internal static class Outcome
{
    /// <summary>Runs work; what it throws fails the promise, unless the work has completed that already.</summary>
    public static void Guard(this IPromise promise, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            promise.SetException(exception);
        }
    }

    /// <summary>Calls back once the result says that it is done, which a task does only after its last hook.</summary>
    public static void WhenDone(this IAsyncResult result, Action callback) =>
        (result is IEndsAfterItsResult task ? task.End : result).Callbackable().OnCallback(_ => callback());

    /// <summary>Runs a callback; what it throws is logged as a warning, and the caller goes on.</summary>
    public static void WarnOfFailure(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Warning(exception);
        }
    }

    /// <summary>Fails the promise if the result fails.</summary>
    public static void PassFailureTo(this IAsyncResult result, IPromise promise) =>
        result
            .Callbackable()
            .OnCallback(done =>
            {
                if (done.Exception is { } failure)
                    promise.SetException(failure);
            });

    /// <summary>Throws the very same exception, with the stack trace of where it first arose.</summary>
    public static void ThrowIfFailed(Exception? failure)
    {
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    public static void ThrowUnlessSucceeded(bool isDone, Exception? failure)
    {
        if (!isDone)
            throw new InvalidOperationException("The task is not finished yet");
        ThrowIfFailed(failure);
    }
}
