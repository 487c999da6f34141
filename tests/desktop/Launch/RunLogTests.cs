/*
 * Checks that RunLog passes its lines to the console and also keeps them, stamped with the time,
 * in one file per run. A hand-moved clock fixes the file names and stamps, and each pass of the
 * loop stands for one run of the game.
 */
using Sevenfold.Desktop.Launch;

namespace Sevenfold.Desktop.Tests.Launch;

public sealed class RunLogTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Each_run_writes_its_lines_to_a_file_of_its_own_and_the_last_few_runs_are_kept()
    {
        var clock = new ManualClock();
        var console = new StringWriter();
        // A run lasts 1.25 + 58.75 = 60 s, so file names lie a minute apart. Seven runs leave five
        // files: those of 9:00 and 9:01 are gone.
        for (int run = 0; run < RunLog.RunsKept + 2; run++)
        {
            using var log = new RunLog(console, data.Root, clock);
            log.WriteLine($"Warning: run {run}");
            clock.Advance(TimeSpan.FromSeconds(1.25));
            // Text written in two calls must come out as one line with one stamp.
            log.Write("sevenfold: OpenGL 3.3 is needed");
            log.WriteLine();
            clock.Advance(TimeSpan.FromSeconds(58.75));
        }

        // The last run began at 9:06:00, and its error came 1.25 s later.
        var files = new DirectoryInfo(data.PathOf(RunLog.FolderName)).GetFiles().OrderBy(f => f.Name).ToList();
        Assert.Equal(
            [
                "2026_03_02T09_02_00.log",
                "2026_03_02T09_03_00.log",
                "2026_03_02T09_04_00.log",
                "2026_03_02T09_05_00.log",
                "2026_03_02T09_06_00.log",
            ],
            files.Select(file => file.Name)
        );
        // The word "Warning:" turns into the mark [W] in the file. Names sort by time, so the last
        // file is the newest.
        Assert.Equal(
            ["[W]09:06:00.000 run 6\t", "[E]09:06:01.250 sevenfold: OpenGL 3.3 is needed\t"],
            File.ReadAllLines(files[^1].FullName)
        );
        // Splitting gives one piece more than there are matches. The console has the lines of all
        // the runs, also of those whose files are gone.
        Assert.Equal(RunLog.RunsKept + 2, console.ToString().Split("OpenGL 3.3 is needed\n").Length - 1);
    }

    [Fact]
    public void A_log_that_cannot_be_written_leaves_the_console_its_lines()
    {
        // A file where the log folder should be keeps that folder from being made.
        File.WriteAllText(data.PathOf(RunLog.FolderName), "in the way");
        var console = new StringWriter();
        using var log = new RunLog(console, data.Root, new ManualClock());

        log.WriteLine("Warning: one");
        log.WriteLine("Error: two");

        Assert.Equal("Warning: one\nError: two\n", console.ToString().ReplaceLineEndings("\n"));
    }
}
