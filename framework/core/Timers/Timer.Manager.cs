namespace Framework;

public sealed partial class Timer
{
    /// <summary>Updates the timers once a frame. One registered meanwhile joins at the next update.</summary>
    private sealed class TimerManager : Component
    {
        private readonly List<Timer> timersToAdd = [];
        private List<Timer> timers = [];

        public void RegisterTimer(Timer timer) => timersToAdd.Add(timer);

        public void CancelAllTimers()
        {
            timers.ForEach(static timer => timer.Cancel());
            // A new list, because a timer's own callback may be the caller, in the middle of a walk over the old one.
            timers = [];
            timersToAdd.Clear();
        }

        public void PauseAllTimers() => timers.ForEach(static timer => timer.Pause());

        public void ResumeAllTimers() => timers.ForEach(static timer => timer.Resume());

        protected override void Update() => UpdateAllTimers();

        private static bool RecycleIfDone(Timer timer)
        {
            if (!timer.isDone)
                return false;

            pool.Value.Free(timer);
            return true;
        }

        private void UpdateAllTimers()
        {
            timers.AddRange(timersToAdd);
            timersToAdd.Clear();
            foreach (var timer in timers)
                timer.Update();
            timers.RemoveAll(RecycleIfDone);
        }
    }
}
