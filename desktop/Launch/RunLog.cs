using System.Globalization;
using System.Text;

namespace Sevenfold.Desktop.Launch;

/// <summary>A copy of what the game says on its error stream, kept in the data folder for a bug report: a windowed
/// program has no console, and a desktop keeps no log of its own.</summary>
/// <remarks>A run writes its own file, opened with its first line; the files of the last few runs are kept.</remarks>
internal sealed class RunLog(TextWriter console, string dataFolder, TimeProvider clock) : TextWriter
{
    public const string FolderName = "DebugerLog";
    public const int RunsKept = 5;

    private const string Extension = ".log";
    private const string WarningPrefix = "Warning: ";

    private readonly StringBuilder line = new();
    private StreamWriter? file;
    private bool hasFailed;

    public override Encoding Encoding => console.Encoding;

    public string Folder => Path.Join(dataFolder, FolderName);

    /// <summary>Makes the error stream write to the log as well, until the process ends.</summary>
    public static void Attach(string dataFolder) =>
        Console.SetError(new RunLog(Console.Error, dataFolder, TimeProvider.System));

    public override void Write(char value)
    {
        console.Write(value);
        if (value == '\n')
            WriteRecord();
        else if (value != '\r')
            line.Append(value);
    }

    public override void Write(string? value)
    {
        foreach (char character in value ?? "")
            Write(character);
    }

    public override void Flush() => console.Flush();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file?.Dispose();
        base.Dispose(disposing);
    }

    // A record is its level, the time of day and the text, which ends in a tab.
    private void WriteRecord()
    {
        string text = line.ToString();
        line.Clear();
        bool isWarning = text.StartsWith(WarningPrefix, StringComparison.Ordinal);
        string record =
            (isWarning ? "[W]" : "[E]")
            + clock.GetLocalNow().ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture)
            + (isWarning ? text[WarningPrefix.Length..] : text)
            + "\t";
        try
        {
            (file ??= Open())?.WriteLine(record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The console has the line; a full disk must not stop the game, nor be reported at every line.
            hasFailed = true;
            file?.Dispose();
            file = null;
        }
    }

    private StreamWriter? Open()
    {
        if (hasFailed)
            return null;

        var folder = Directory.CreateDirectory(Folder);
        string name = clock.GetLocalNow().ToString("yyyy_MM_dd'T'HH_mm_ss", CultureInfo.InvariantCulture);
        foreach (var old in folder.GetFiles("*" + Extension).OrderByDescending(f => f.Name).Skip(RunsKept - 1))
            old.Delete();
        var stream = new FileStream(
            Path.Join(Folder, name + Extension),
            FileMode.Append,
            FileAccess.Write,
            FileShare.Read
        );
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }
}
