/*
 * Blocks a thread until a result completes, is abandoned or the time runs out, then returns its
 * value or throws its exception. The monitor must be the one the result pulses.
 */
namespace Framework.Async;

/// <summary>Waits on the monitor that a result pulses when it completes.</summary>
internal class Synchronizable(IAsyncResult result, object monitor) : ISynchronizable
{
    public bool WaitForDone() => Wait(Timeout.InfiniteTimeSpan);

    public object? WaitForResult(int millisecondsTimeout = 0) => WaitForResult(ToSpan(millisecondsTimeout));

    public object? WaitForResult(TimeSpan timeout)
    {
        WaitForSuccess(timeout);
        return result.Result;
    }

    protected static TimeSpan ToSpan(int milliseconds) =>
        milliseconds > 0 ? TimeSpan.FromMilliseconds(milliseconds) : Timeout.InfiniteTimeSpan;

    protected void WaitForSuccess(TimeSpan timeout)
    {
        if (!Wait(timeout))
            throw new TimeoutException();
        Outcome.ThrowIfFailed(result.Exception);
    }

    // A monitor refuses a span of more than about 24 days.
    private static bool IsLimit(TimeSpan timeout) => timeout.TotalMilliseconds is >= 0 and <= int.MaxValue;

    private bool Wait(TimeSpan timeout)
    {
        if (result.IsDone)
            return true;

        // Checked again under the monitor, since a completion after the first check would already
        // have pulsed and the wait would miss it.
        lock (monitor)
        {
            if (result is not ({ IsDone: true } or AsyncResult { IsAbandoned: true }))
                Monitor.Wait(monitor, IsLimit(timeout) ? timeout : Timeout.InfiniteTimeSpan);
        }
        // An abandoned result is failed by the woken thread itself, outside the monitor because
        // completing it may run callbacks here.
        if (result is AsyncResult { IsAbandoned: true } abandoned)
            abandoned.SetException(Executors.DisposedError());
        // Asking the result again counts a completion that arrived just as time ran out.
        return result.IsDone;
    }
}
