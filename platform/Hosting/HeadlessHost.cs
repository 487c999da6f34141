namespace Platform.Hosting;

/// <summary>A host without a window: it steps an engine as fast as it can, on a clock that moves only when told.</summary>
public sealed class HeadlessHost : Host, IDisposable
{
    /// <summary>The length of a frame unless the options name another frame rate.</summary>
    public const float FrameSeconds = 1 / 60f;

    private readonly HeadlessOptions options;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<ReportLine> lines = [];
    private readonly List<ReportLine> unclaimedErrors = [];

    // Time let go by since the last frame, which the next frame's length includes.
    private double sinceFrame;

    /// <summary>Starts an engine, which becomes the current one.</summary>
    public HeadlessHost(ResourceLibrary? library = null, HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataFolder = options.DataFolder ?? (temporaryFolder = Directory.CreateTempSubdirectory("headless-")).FullName;
        FrameRate = options.FrameRate;
        Engine = new Engine(this, library ?? new ResourceLibrary());
    }

    /// <summary>The frames drawn in a second of the clock.</summary>
    public float FrameRate
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    }

    /// <summary>The length of one frame at the <see cref="FrameRate"/>.</summary>
    public float FrameTime => 1 / FrameRate;

    public Engine Engine { get; }

    public override ManualClock Clock => options.Clock;

    public override int Seed => options.Seed;

    public override string DataFolder { get; }

    public override Disk Disk => options.Disk;

    public override Language Language => options.Language;

    public override Typeface Typeface => options.Typeface;

    public override IRenderer? Renderer => options.Renderer;

    public override bool IsDebug => options.IsDebug;

    public override TimeSpan DoubleClickTime => options.DoubleClickTime;

    public override HeadlessDevice Device { get; } = new();

    public override HeadlessAudio Audio { get; } = new();

    public override HeadlessAds Ads { get; } = new();

    public override HeadlessAnalytics Analytics { get; } = new();

    /// <summary>While set, a reported error is thrown from the next <see cref="Step"/> or from <see cref="Dispose"/>.</summary>
    public bool FailsOnError { get; set; } = true;

    /// <summary>Every line reported so far.</summary>
    public IReadOnlyList<ReportLine> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public override void Write(ReportLine line)
    {
        lock (lines)
        {
            lines.Add(line);
            if (line.Severity == Severity.Error)
                unclaimedErrors.Add(line);
        }
    }

    /// <summary>Claims the errors reported since the last claim, so that they fail nothing.</summary>
    public IReadOnlyList<ReportLine> TakeErrors()
    {
        lock (lines)
        {
            ReportLine[] errors = [.. unclaimedErrors];
            unclaimedErrors.Clear();
            return errors;
        }
    }

    /// <summary>Runs frames, each after a length of time; by default a frame's at the <see cref="FrameRate"/>.</summary>
    /// <remarks>Time that <see cref="Pass"/> has let go by since the last frame counts towards the first.</remarks>
    public void Step(int frames = 1, float? seconds = null)
    {
        float length = seconds ?? FrameTime;
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Math.Max(0, length - sinceFrame)));
            sinceFrame = 0;
            Engine.Step(length);
            ThrowIfFailed();
        }
    }

    /// <summary>
    /// Lets time go by as it does for a person at the machine: frames fall due at the <see cref="FrameRate"/>, and input
    /// given between two frames is dated when it is given and waits for the next.
    /// </summary>
    public void Pass(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        double left = seconds;
        while (sinceFrame + left >= FrameTime)
        {
            left -= FrameTime - sinceFrame;
            Step();
        }

        Clock.Advance(TimeSpan.FromSeconds(left));
        sinceFrame += left;
    }

    /// <summary>
    /// Whether a press at a point now would meet there something that came under the resting pointer within the
    /// double-click time, and so do nothing; a press elsewhere moves the pointer to what stands there. A player who aims
    /// as a person does waits until it would not.
    /// </summary>
    public bool IsNewcomerAt(Vector2 point)
    {
        // The pointer's state belongs to an engine, and is found through the current one.
        if (Engine.Current != Engine)
            throw new InvalidOperationException("The pointer of an engine that is not the current one cannot be read.");
        return FrameSystem.Of<PointerRouter>().IsNewcomerAt(point);
    }

    /// <summary>Steps frames for a length of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps frames until the condition holds; throws when it has not within the time given.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (float elapsed = 0; !condition(); elapsed += FrameTime)
        {
            if (elapsed > withinSeconds)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s of frames.");
            Step();
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (temporaryFolder is { Exists: true })
            temporaryFolder.Delete(recursive: true);
        ThrowIfFailed();
    }

    private void ThrowIfFailed()
    {
        if (FailsOnError && TakeErrors() is [var first, ..])
            throw new InvalidOperationException($"An error was reported: {first.Text}", first.Exception);
    }
}
