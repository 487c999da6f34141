namespace Platform.Hosting;

/// <summary>Everything that the engine needs from the machine. The desktop has one; so do tests.</summary>
public abstract class Host
{
    /// <summary>The wall clock and the time zone.</summary>
    public abstract TimeProvider Clock { get; }

    /// <summary>The seed of <see cref="Rng"/>.</summary>
    public abstract int Seed { get; }

    /// <summary>The folder for what the application keeps between runs.</summary>
    public abstract string DataFolder { get; }

    /// <summary>The language that the player reads.</summary>
    public abstract Language Language { get; }

    /// <summary>Whether developer aids, such as the console, are on.</summary>
    public abstract bool IsDebug { get; }

    /// <summary>Pointer, key and focus events waiting for the next frame.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Receives every line reported, from any thread.</summary>
    public abstract void Write(ReportLine line);
}
