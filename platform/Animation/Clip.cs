namespace Platform.Animation;

/// <summary>A named stretch of animation, with events that call into components as it plays.</summary>
/// <remarks>A clip is written once, through its chained methods, and then shared. Times in it are fractions of its length.</remarks>
public abstract class Clip<TSelf> : Asset
    where TSelf : Clip<TSelf>
{
    private readonly List<(float At, Action<SceneObject> Raise)> events = [];

    protected Clip(string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length) = (name, seconds);
    }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    public bool Loops { get; private set; }

    public TSelf Looping()
    {
        Loops = true;
        return (TSelf)this;
    }

    /// <summary>At a fraction of the clip, calls the nearest component of the type on or above the playing object.</summary>
    public TSelf Event<T>(float at, Action<T> call)
        where T : class
    {
        int place = events.FindLastIndex(other => other.At <= at) + 1;
        events.Insert(place, (at, Raise));
        return (TSelf)this;

        void Raise(SceneObject player)
        {
            if (player.GetInParents<T>() is { } listener)
                call(listener);
        }
    }

    /// <summary>Raises the events after one normalised time and up to another; one at 0 belongs to the first step.</summary>
    internal void RaiseEvents(SceneObject player, float from, float to)
    {
        if (events.Count == 0 || to <= from)
            return;

        var (firstLap, lastLap) = Loops ? ((int)from, (int)to) : (0, 0);
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (at, raise) in events)
            {
                if ((from < lap + at || from == 0) && lap + at <= to)
                    Report.Guard(player, raise);
            }
        }
    }

    /// <summary>The fraction of the clip that shows at a normalised time.</summary>
    internal float FractionAt(float time) => Loops ? time - MathF.Floor(time) : Maths.Clamp01(time);
}
