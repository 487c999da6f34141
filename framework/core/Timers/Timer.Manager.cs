namespace Framework;

public sealed partial class Timer
{
    /// <summary>Updates the timers once a frame. One registered meanwhile joins at the next update. Main thread only.</summary>
    public sealed class TimerManager : Component
    {
        private readonly List<Timer> _timersToAdd = [];
        private List<Timer> _timers = [];

        /// <summary>Has the timer take part in updates from the next one on.</summary>
        public void RegisterTimer(Timer timer) => _timersToAdd.Add(timer);

        /// <summary>Cancels the timers that take part in updates, and drops those still waiting to join.</summary>
        public void CancelAllTimers()
        {
            _timers.ForEach(static timer => timer.Cancel());
            // A new list, because a timer's own callback may be the caller, in the middle of a walk over the old one.
            _timers = [];
            _timersToAdd.Clear();
        }

        public void PauseAllTimers() => _timers.ForEach(static timer => timer.Pause());

        public void ResumeAllTimers() => _timers.ForEach(static timer => timer.Resume());

        protected override void Update() => UpdateAllTimers();

        private static bool RecycleIfDone(Timer timer)
        {
            if (!timer.isDone)
                return false;

            pool.Value.Free(timer);
            return true;
        }

        /// <summary>Updates every timer once, then returns those that are done to the pool. The engine calls it every frame.</summary>
        public void UpdateAllTimers()
        {
            _timers.AddRange(_timersToAdd);
            _timersToAdd.Clear();
            foreach (var timer in _timers)
                timer.Update();
            _timers.RemoveAll(RecycleIfDone);
        }
    }
}
