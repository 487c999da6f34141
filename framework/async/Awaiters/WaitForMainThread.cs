namespace Framework.Async;

/// <summary>Awaited to go on on the main thread. A routine is there already, so it is not held.</summary>
public sealed class WaitForMainThread : CustomWait
{
    public static readonly WaitForMainThread Default = new();

    public override bool IsHolding => false;
}
