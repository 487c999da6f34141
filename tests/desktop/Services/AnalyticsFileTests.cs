/*
 * Drives AnalyticsFile in a real temporary folder, once far past its size cap and once with its
 * path blocked. Both tests dispose of it before they assert, so they judge the file or the log as
 * it was left.
 */
using System.Text.Json.Nodes;
using Sevenfold.Desktop.Services;

namespace Sevenfold.Desktop.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private const int Cap = 4000;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_file_stays_under_its_cap_and_keeps_the_newest_lines_whole()
    {
        using (var analytics = new AnalyticsFile(data.Root, new ManualClock(), Cap))
        {
            // The quotes and the line break must be escaped in the file, since it is read back
            // line by line and each line is parsed alone.
            for (int i = 1; i <= 200; i++)
                analytics.Track("fight", new Dictionary<string, string?> { ["place"] = $"\"城\"\n{i}" });
        }

        string path = data.PathOf(AnalyticsFile.FileName);
        string[] places = [.. File.ReadLines(path).Select(line => (string)JsonNode.Parse(line)!["values"]!["place"]!)];
        Assert.InRange(new FileInfo(path).Length, Cap / 3, Cap);
        // How many lines survive is left open, but they must be the last: 30 lines would have to
        // be 171 to 200.
        Assert.Equal(Enumerable.Range(1, 200).TakeLast(places.Length).Select(i => $"\"城\"\n{i}"), places);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning()
    {
        using var host = new HeadlessHost();
        // A folder that bears the file's name makes opening the file fail.
        Directory.CreateDirectory(data.PathOf(AnalyticsFile.FileName));

        using (var analytics = new AnalyticsFile(data.Root, host.Clock))
        {
            analytics.Initialize();
            analytics.EnableCollection();
        }

        Assert.Equal(Severity.Warning, Assert.Single(host.Lines).Severity);
    }
}
