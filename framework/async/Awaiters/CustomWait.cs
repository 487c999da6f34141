namespace Framework.Async;

/// <summary>A wait that holds a routine for as long as it says; awaiting it gives the wait itself back.</summary>
public abstract class CustomWait : Wait
{
    /// <summary>Read once a frame; what it throws fails the waiting routine.</summary>
    public abstract bool IsHolding { get; }

    protected sealed override bool IsOver(double elapsed, double realElapsed) => !IsHolding;
}
