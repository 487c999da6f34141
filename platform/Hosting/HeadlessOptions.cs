namespace Platform.Hosting;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HeadlessOptions
{
    public ManualClock Clock { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Real files, but no waiting for the device: nobody pulls the plug on a test.</summary>
    public Disk Disk { get; init; } = new(waitsForDevice: false);

    public Language Language { get; init; } = Language.English;

    /// <summary>Real lettering, for a run that is drawn; otherwise text is measured approximately.</summary>
    public Typeface Typeface { get; init; } = ApproximateTypeface.Shared;

    /// <summary>Draws the frames, for whoever wants pictures of a run that it steps by hand.</summary>
    public IRenderer? Renderer { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>The frames drawn in a second of the clock, at first; the host can change it as it runs.</summary>
    public float FrameRate { get; init; } = 1 / HeadlessHost.FrameSeconds;

    /// <summary>The double-click time of the machine pretended.</summary>
    public TimeSpan DoubleClickTime { get; init; } = Host.DefaultDoubleClickTime;
}
