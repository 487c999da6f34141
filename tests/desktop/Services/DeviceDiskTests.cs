using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Sevenfold.Desktop.Services;

namespace Sevenfold.Desktop.Tests.Services;

public sealed partial class DeviceDiskTests
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_folder_is_synced_by_the_system_which_refuses_a_folder_that_is_not_there()
    {
        using var data = new TemporaryFolder();
        var disk = new DeviceDisk();
        disk.SyncFolder(data.Root);

        // Windows is not asked, and so has nothing to refuse.
        string missing = data.PathOf("missing");
        if (OperatingSystem.IsWindows())
            disk.SyncFolder(missing);
        else
            Assert.Throws<IOException>(() => disk.SyncFolder(missing));
    }

    /// <remarks>
    /// A kill leaves the system's page cache whole, so only the calls themselves show whether a power cut would keep a
    /// save: they are watched from outside, by the system's tracer.
    /// </remarks>
    [Fact]
    public void A_written_file_and_then_its_folder_are_flushed_to_the_device()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var data = new TemporaryFolder();
        string file = data.PathOf("save.tmp");
        string log = data.PathOf("calls");
        var calls = Trace(log, () =>
        {
            var disk = new DeviceDisk();
            disk.Write(file, "saved"u8);
            disk.SyncFolder(data.Root);
        });

        int written = FlushOf(calls, file);
        int synced = FlushOf(calls, data.Root);
        Assert.True(written >= 0, $"The file was not flushed:\n{string.Join('\n', calls)}");
        Assert.True(synced > written, $"The folder was not synced after the file:\n{string.Join('\n', calls)}");
    }

    /// <summary>The calls to open, flush and close files that the action made, as the tracer wrote them.</summary>
    private static string[] Trace(string log, Action action)
    {
        string probe = Path.Join(Path.GetDirectoryName(log), "probe");
        var start = new ProcessStartInfo(
            "strace",
            [
                "-f",
                "-e",
                "trace=openat,fsync,fdatasync,close",
                "-o",
                log,
                "-p",
                Environment.ProcessId.ToString(CultureInfo.InvariantCulture),
            ]
        )
        {
            RedirectStandardError = true,
        };
        using var tracer = Process.Start(start)!;
        _ = tracer.StandardError.ReadToEndAsync();
        string[] lines = [];
        try
        {
            // The tracer attaches a little after it starts: a file opened in a new thread shows when it follows.
            var clock = Stopwatch.StartNew();
            while (!Lines(log).Any(line => line.Contains(probe, StringComparison.Ordinal)))
            {
                Assert.True(clock.Elapsed < patience, "The tracer did not attach.");
                RunOnNewThread(() => File.WriteAllText(probe, ""));
                Thread.Sleep(50);
            }
            RunOnNewThread(action);

            // The tracer writes what it saw a little later, and a killed tracer loses what it had not written yet: a
            // second probe that shows in the log comes after every call of the action.
            string after = probe + "-after";
            while (!Lines(log).Any(line => line.Contains(after, StringComparison.Ordinal)))
            {
                Assert.True(clock.Elapsed < patience, "The tracer did not write what it saw.");
                RunOnNewThread(() => File.WriteAllText(after, ""));
                Thread.Sleep(50);
            }
        }
        finally
        {
            tracer.Kill();
            tracer.WaitForExit();
            lines = Lines(log);
        }
        return lines;
    }

    private static void RunOnNewThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    private static string[] Lines(string log)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            return Joined(reader.ReadToEnd().Split('\n'));
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    /// <summary>Joins the halves of each call that another thread's call interrupted in the log.</summary>
    private static string[] Joined(string[] lines)
    {
        const string Unfinished = " <unfinished ...>";
        const string Resumed = " resumed>";
        Dictionary<string, string> begun = [];
        List<string> joined = [];
        foreach (string line in lines)
        {
            string thread = line.Split(' ', 2)[0];
            if (line.EndsWith(Unfinished, StringComparison.Ordinal))
            {
                begun[thread] = line[..^Unfinished.Length];
                continue;
            }
            int resumed = line.IndexOf(Resumed, StringComparison.Ordinal);
            if (resumed >= 0 && begun.Remove(thread, out string? head))
                joined.Add(head + line[(resumed + Resumed.Length)..]);
            else
                joined.Add(line);
        }
        return [.. joined];
    }

    /// <summary>The index of the call that flushed the path, between its opening and its closing; -1 if none did.</summary>
    private static int FlushOf(string[] calls, string path)
    {
        for (int index = 0; index < calls.Length; index++)
        {
            if (Opening().Match(calls[index]) is not { Success: true } open || open.Groups["path"].Value != path)
                continue;

            string thread = open.Groups["thread"].Value;
            string handle = open.Groups["handle"].Value;
            for (int next = index + 1; next < calls.Length; next++)
            {
                if (!calls[next].StartsWith(thread + " ", StringComparison.Ordinal))
                    continue;
                if (calls[next].Contains($"close({handle})", StringComparison.Ordinal))
                    break;
                if (Flushing().Match(calls[next]) is { Success: true } flush && flush.Groups["handle"].Value == handle)
                    return next;
            }
        }
        return -1;
    }

    // The tracer pads a call's result into a column, the more so on a line joined after another thread interrupted it.
    [GeneratedRegex("""^(?<thread>\d+) +openat\([^,]+, "(?<path>[^"]+)",.*\) += (?<handle>\d+)$""")]
    private static partial Regex Opening();

    [GeneratedRegex("""^\d+ +f(data)?sync\((?<handle>\d+)\) += 0$""")]
    private static partial Regex Flushing();
}
