namespace Platform.Hosting;

/// <summary>Everything that the engine needs from the machine. The desktop has one; so do tests.</summary>
public abstract class Host
{
    protected Host() => Input = new InputQueue(() => Clock);

    /// <summary>The wall clock and the time zone.</summary>
    public abstract TimeProvider Clock { get; }

    /// <summary>The seed of <see cref="Rng"/>.</summary>
    public abstract int Seed { get; }

    /// <summary>The folder for what the application keeps between runs.</summary>
    public abstract string DataFolder { get; }

    /// <summary>What the save is written through.</summary>
    public virtual Disk Disk { get; } = new(waitsForDevice: true);

    /// <summary>The language that the player reads.</summary>
    public abstract Language Language { get; }

    /// <summary>Whether developer aids, such as the console, are on.</summary>
    public abstract bool IsDebug { get; }

    public abstract Device Device { get; }

    public abstract IAudioSink Audio { get; }

    public abstract IAdMediation Ads { get; }

    public abstract IAnalyticsServices Analytics { get; }

    public Display Display { get; } = new();

    /// <summary>True once something has asked the host to stop running frames.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The lettering that text is measured and drawn with.</summary>
    public virtual Typeface Typeface => ApproximateTypeface.Shared;

    /// <summary>What draws each frame; null on a host that shows nothing.</summary>
    public virtual IRenderer? Renderer => null;

    /// <summary>Pointer, key and focus events waiting for the next frame.</summary>
    public InputQueue Input { get; }

    /// <summary>
    /// The longest time from one press to the next that makes them one double-click, and for which what has just come
    /// under the pointer is spared its presses.
    /// </summary>
    public virtual TimeSpan DoubleClickTime => DefaultDoubleClickTime;

    /// <summary>What a system that names no double-click time of its own gets.</summary>
    public static TimeSpan DefaultDoubleClickTime { get; } = TimeSpan.FromMilliseconds(500);

    /// <summary>Safe on any thread.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Receives every line reported, from any thread.</summary>
    public abstract void Write(ReportLine line);
}
