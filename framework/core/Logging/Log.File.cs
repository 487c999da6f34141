using System.Globalization;

namespace Framework;

// The copy on disk. A file problem never reaches the code that logs.
public static partial class Log
{
    private static string DefaultLogFileDir =>
        (UseEngineLog && Engine.CurrentOrNull is { } engine ? engine.Host.DataFolder : AppContext.BaseDirectory)
        + "/DebugerLog/";

    /// <summary>Writes one record, opening the file on first use.</summary>
    public static void LogToFile(string message, bool enableStack = false)
    {
        if (!EnableSaveToFile)
            return;

        lock (State.FileLock)
        {
            if ((LogFileWriter ??= OpenLogFile()) is not { } writer)
                return;

            try
            {
                writer.WriteLine(message);
                if ((enableStack || EnableStack) && UseEngineLog)
                    writer.WriteLine(Environment.StackTrace);
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // The console already has the line, and a full disk would otherwise be reported for every one.
            }
        }
    }

    /// <summary>The log folder, created if missing; empty when it cannot be.</summary>
    public static string CheckLogFileDir()
    {
        try
        {
            if (string.IsNullOrEmpty(LogFileDir))
                LogFileDir = DefaultLogFileDir;
            Directory.CreateDirectory(LogFileDir);
            return LogFileDir;
        }
        catch (Exception failure)
        {
            Internal_LogError($"Debugger::CheckLogFileDir() {failure.Message}{failure.StackTrace}");
            return "";
        }
    }

    public static string GenLogFileName() =>
        Now.ToString("yyyy_MM_dd'T'HH_mm_ss", CultureInfo.InvariantCulture) + ".log";

    private static StreamWriter? OpenLogFile()
    {
        LogFileName = GenLogFileName();
        LogFileDir = CheckLogFileDir();
        if (LogFileDir == "")
            return null;

        try
        {
            var sharing = FileShare.ReadWrite | FileShare.Delete;
            var file = new FileStream(LogFileDir + LogFileName, FileMode.Append, FileAccess.Write, sharing);
            return new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception failure)
        {
            Internal_LogError($"Debugger::LogToFile() {failure.Message}{failure.StackTrace}");
            return null;
        }
    }
}
