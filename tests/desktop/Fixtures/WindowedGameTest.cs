namespace Sevenfold.Desktop.Tests.Fixtures;

/// <summary>The base of tests that play the executable in a small window, on a save of their own.</summary>
public abstract class WindowedGameTest : IDisposable
{
    protected VirtualDisplay Desktop { get; } = VirtualDisplay.Small();

    protected TemporaryFolder Data { get; } = new();

    public void Dispose()
    {
        Desktop.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }
}
