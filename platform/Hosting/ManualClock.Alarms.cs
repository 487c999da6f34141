/*
 * Pending timers sit in one list, which is also the lock; Advance moves the clock by its whole
 * span and then drains what is due, so a callback reads the end of the advance, not its own due
 * time.
 */
namespace Platform.Hosting;

// Timers that follow this clock: each rings inside the Advance that reaches its time, on the advancing thread.
public sealed partial class ManualClock
{
    private readonly List<Alarm> alarms = [];

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private void RingDueAlarms()
    {
        // Ringing happens outside the lock, one alarm at a time, so the next search sees timers
        // that a callback made or changed.
        while (TakeDueAlarm() is { } alarm)
            alarm.Ring();
    }

    private Alarm? TakeDueAlarm()
    {
        lock (alarms)
        {
            if (
                alarms.Count == 0
                || alarms.MinBy(alarm => alarm.DueAt) is not { } first
                || first.DueAt > GetTimestamp()
            )
                return null;

            // Counting from the due time keeps every ring: a 1 s period advanced by 3.5 s rings
            // three times. A zero or infinite (-1 ms) period rings once.
            if (first.Period > TimeSpan.Zero)
                first.DueAt += first.Period.Ticks;
            else
                alarms.Remove(first);
            return first;
        }
    }

    private sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        public long DueAt { get; set; }

        public TimeSpan Period { get; private set; }

        public void Ring() => ring();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.alarms)
            {
                // Removal first keeps an alarm from being listed twice; a zero due time still
                // waits for the next Advance.
                clock.alarms.Remove(this);
                (DueAt, Period) = (clock.GetTimestamp() + dueTime.Ticks, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.alarms.Add(this);
                return true;
            }
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
