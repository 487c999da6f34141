namespace Platform.Resources;

/// <summary>Work that the engine does over the next frames, a step in each. A routine may yield it.</summary>
public abstract class LoadOperation : Wait
{
    private readonly IEnumerator<float>? steps;

    private protected LoadOperation(IEnumerable<float> steps)
    {
        this.steps = steps is ICollection<float> { Count: 0 } ? null : steps.GetEnumerator();
        Engine.Current.Loads.Add(this);
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>What ended the work early, if anything did; it has been reported.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Calls back when the work ends, or at once when it has.</summary>
    public abstract void WhenDone(Action callback);

    protected internal override bool IsOver(double elapsed, double realElapsed) => IsDone;

    internal void Step()
    {
        try
        {
            if (steps?.MoveNext() == true)
            {
                Progress = steps.Current;
                return;
            }
            Finish();
        }
        catch (Exception exception)
        {
            Failure = exception;
            Report.Exception(exception);
        }

        (Progress, IsDone) = (1, true);
        Announce();
    }

    private protected abstract void Finish();

    private protected abstract void Announce();
}

/// <summary>A load that ends with a result.</summary>
public sealed class LoadOperation<T> : LoadOperation
    where T : class
{
    private readonly Func<T?> finish;
    private Action<LoadOperation<T>>? callbacks;

    internal LoadOperation(IEnumerable<float> steps, Func<T?> finish)
        : base(steps) => this.finish = finish;

    /// <summary>Null until done, and when the work failed or found nothing.</summary>
    public T? Result { get; private set; }

    public override void WhenDone(Action callback) => WhenDone(_ => callback());

    /// <inheritdoc cref="WhenDone(Action)"/>
    public void WhenDone(Action<LoadOperation<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            callbacks += callback;
    }

    private protected override void Finish() => Result = finish();

    private protected override void Announce() => Report.Guard(this, static self => self.callbacks?.Invoke(self));
}
