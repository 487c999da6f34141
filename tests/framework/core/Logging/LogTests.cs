/*
 * Checks the lines that Log passes to the host and the records it writes to its file. The switches
 * of Log are static, so a test opens its HeadlessHost first and sets them afterwards, and the
 * expected text follows from the switches in force at each call.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Framework.Tests;

public sealed class LogTests
{
    [Fact]
    public void A_line_is_its_time_its_tag_and_its_parts_and_only_errors_outlast_the_switch()
    {
        using var host = new HeadlessHost { FailsOnError = false };
        // Taken from the host's clock, not the system's, so it can match the logged time to the
        // millisecond as long as no frame runs in between.
        string time = host.Clock.GetLocalNow().ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

        // The null part becomes an empty text that keeps its tab, hence the two tabs between x and
        // 3.
        Log.Msg(null, "Pool", "Free", ["x", null, 3]);
        Log.EnableTime = false;
        Log.Warning(null, "Pool", "", ["a"]);
        new Tagged().Speak();
        Log.EnableLog = false;
        Log.Msg("silent");
        Log.Warning("silent");
        Log.Error("b");

        Assert.Equal(
            [
                new ReportLine(Severity.Info, $"> {time} Pool::Free()--->x\t\t3\t"),
                new ReportLine(Severity.Warning, "> a\t"),
                new ReportLine(Severity.Info, "> Net::Speak()--->hello\t"),
                new ReportLine(Severity.Error, "> b\t"),
            ],
            host.Lines
        );
    }

    [Fact]
    public void The_file_is_tried_again_after_a_failure_and_holds_marked_records()
    {
        using var host = new HeadlessHost();
        (Log.EnableSaveToFile, Log.EnableTime, Log.EnableStack) = (true, false, false);
        string folder = Path.Combine(host.DataFolder, "DebugerLog");
        // A plain file at the folder's path makes creating the folder fail, so "lost" reaches no
        // file. Deleting it lets the next call succeed.
        File.WriteAllText(folder, "a file where the folder should be");

        Log.Msg("lost");
        Assert.StartsWith("Debugger::CheckLogFileDir() ", Assert.Single(host.TakeErrors()).Text);

        File.Delete(folder);
        Log.Warning("kept");
        Log.Assert(true, "holds");
        Log.Assert(false, "fails");
        // Closes the file so that its records can be read back in full.
        Log.LogFileWriter!.Dispose();

        string file = Assert.Single(Directory.GetFiles(folder));
        Assert.Matches(@"^\d{4}_\d\d_\d\dT\d\d_\d\d_\d\d\.log$", Path.GetFileName(file));
        Assert.Equal(["[W]kept\t", "[A]fails"], File.ReadAllLines(file));
    }

    private sealed class Tagged
    {
        public readonly string LOG_TAG = "Net";

        /// <summary>
        /// The expected line carries this method's name, so Speak must keep a frame of its own on
        /// the call stack, which inlining or a tail call could take away.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
        public void Speak() => this.Msg("hello");
    }
}
