namespace Framework;

// The switches. Each run has its own; code that logs while no engine runs reads the initial values.
public static partial class Log
{
    private static readonly EngineLocal<LogState> state = new(() => new LogState());

    /// <summary>Off silences messages and warnings; errors and assertions are always written.</summary>
    public static bool EnableLog
    {
        get => State.EnableLog;
        set => state.Value.EnableLog = value;
    }

    public static bool EnableSaveToFile
    {
        get => State.EnableSaveToFile;
        set => state.Value.EnableSaveToFile = value;
    }

    /// <summary>Whether a line starts with the local time of day.</summary>
    public static bool EnableTime
    {
        get => State.EnableTime;
        set => state.Value.EnableTime = value;
    }

    /// <summary>Whether file records carry a stack trace, and tagged lines the name of their caller.</summary>
    public static bool EnableStack
    {
        get => State.EnableStack;
        set => state.Value.EnableStack = value;
    }

    /// <summary>Off writes to standard output, and keeps the file beside the executable, without stack traces.</summary>
    public static bool UseEngineLog
    {
        get => State.UseEngineLog;
        set => state.Value.UseEngineLog = value;
    }

    /// <summary>What every console line starts with.</summary>
    public static string Prefix
    {
        get => State.Prefix;
        set => state.Value.Prefix = value;
    }

    /// <summary>The folder of the log file, ending in "/".</summary>
    public static string LogFileDir
    {
        get => State.LogFileDir ?? DefaultLogFileDir;
        set => state.Value.LogFileDir = value;
    }

    /// <summary>Empty until the file is first opened.</summary>
    public static string LogFileName
    {
        get => State.LogFileName;
        set => state.Value.LogFileName = value;
    }

    public static TextWriter? LogFileWriter
    {
        get => State.LogFileWriter;
        set => state.Value.LogFileWriter = value;
    }

    private static LogState State => Engine.CurrentOrNull is null ? new LogState() : state.Value;

    private sealed class LogState
    {
        public readonly Lock FileLock = new();
        public bool EnableLog = true;
        public bool EnableSaveToFile;
        public bool EnableTime = true;
        public bool EnableStack = true;
        public bool UseEngineLog = true;
        public string Prefix = "> ";
        public string? LogFileDir;
        public string LogFileName = "";
        public TextWriter? LogFileWriter;
    }
}
