namespace Framework.Async;

/// <summary>Awaited to go on on a pool thread.</summary>
public sealed class WaitForBackgroundThread
{
    public static readonly WaitForBackgroundThread Default = new();
}
