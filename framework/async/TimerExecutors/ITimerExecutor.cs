using System.Runtime.CompilerServices;

namespace Framework.Async;

/// <summary>Runs commands later or repeatedly. Each job is a result that can be awaited and cancelled.</summary>
/// <remarks>Whole numbers are milliseconds. Scheduling needs a started executor, and a period greater than zero.</remarks>
public interface ITimerExecutor : IDisposable
{
    void Start();

    /// <summary>Cancels the waiting jobs. The executor can be started again.</summary>
    void Stop();

    IAsyncResult<TResult> Delay<TResult>(Func<TResult> command, long delay);

    IAsyncResult<TResult> Delay<TResult>(Func<TResult> command, TimeSpan delay);

    IAsyncResult Delay(Action command, long delay);

    IAsyncResult Delay(Action command, TimeSpan delay);

    /// <summary>Runs the command on a schedule that does not drift, until the job is cancelled; missed runs are made up.</summary>
    IAsyncResult FixedRate(Action command, long initialDelay, long period);

    /// <inheritdoc cref="FixedRate(Action, long, long)"/>
    IAsyncResult FixedRate(Action command, TimeSpan initialDelay, TimeSpan period);

    /// <summary>Reports the elapsed milliseconds each period; at the duration the job ends, as a cancelled one.</summary>
    /// <param name="period">10 milliseconds when absent.</param>
    /// <param name="duration">Endless when absent.</param>
    [OverloadResolutionPriority(1)]
    IAsyncResult FixedRateAtDuration(
        Action<long> fixedUpdateCommand,
        Action? endCommand = null,
        long? initialDelay = null,
        long? period = null,
        long? duration = null
    );

    /// <inheritdoc cref="FixedRateAtDuration(Action{long}, Action, long?, long?, long?)"/>
    IAsyncResult FixedRateAtDuration(
        Action<long> fixedUpdateCommand,
        Action? endCommand = null,
        TimeSpan? initialDelay = null,
        TimeSpan? period = null,
        TimeSpan? duration = null
    );
}
