/*
 * Queues analytics records from callers and writes them as JSON lines from a single long-running
 * task. Keep only adds to the queue, so callers do not wait for the disk, and WriteAll takes the
 * records in order, formats each and appends it. Within this class the task alone touches the
 * file, so reading, trimming and appending need no lock. Dispose closes the queue and waits for
 * the rest to be written, so Keep must not be called after it.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sevenfold.Desktop.Services;

/// <summary>Analytics that stay on the machine: one JSON line for each thing that each service is told.</summary>
/// <remarks>A thread of its own writes the file, and drops the older lines whenever it would outgrow its cap.</remarks>
public sealed class AnalyticsFile : LocalAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly BlockingCollection<(DateTimeOffset Time, AnalyticsRecord Record)> waiting = [];
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly int maxBytes;
    private readonly Task writing;
    private bool hasFailed;

    public AnalyticsFile(string folder, TimeProvider clock, int maxBytes = 1024 * 1024)
    {
        path = Path.Join(folder, FileName);
        this.clock = clock;
        this.maxBytes = maxBytes;
        // Started last, because the task reads the path and the cap set above.
        writing = Task.Factory.StartNew(WriteAll, TaskCreationOptions.LongRunning);
    }

    /// <summary>Waits until every record is written.</summary>
    public void Dispose()
    {
        // Without this the writing loop would wait for more records for good, and so would the
        // line below.
        waiting.CompleteAdding();
        writing.Wait();
    }

    /// <summary>
    /// The time is taken here, not when the line is written, so a slow disk does not shift it.
    /// </summary>
    protected override void Keep(AnalyticsRecord record) => waiting.Add((clock.GetUtcNow(), record));

    private static ReadOnlySpan<byte> ToLine(DateTimeOffset time, AnalyticsRecord record)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer hands its last bytes to the buffer when disposed, so this block must close
        // before the line break is added.
        using (var json = new Utf8JsonWriter(line, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("service", record.Service.ToString());
            json.WriteString("action", record.Action.ToString());
            json.WriteString("name", record.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in record.Values)
                json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private void WriteAll()
    {
        foreach (var (time, record) in waiting.GetConsumingEnumerable())
        {
            try
            {
                Append(ToLine(time, record));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // One warning is enough for a lasting fault. The loop goes on, so later records
                // are still tried.
                if (!hasFailed)
                    Report.Warning($"Analytics events are being lost: {error.Message}");
                hasFailed = true;
            }
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        // With a cap of 1,048,576 bytes, a file of 1,048,000 is trimmed before a line of 600 is
        // added.
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
            KeepNewerHalf();
        File.AppendAllBytes(path, line);
    }

    private void KeepNewerHalf()
    {
        ReadOnlySpan<byte> all = File.ReadAllBytes(path);
        var newer = all[Math.Max(0, all.Length - maxBytes / 2)..];
        // The cut can fall inside a line, so everything up to the first line break goes and the
        // file starts with a whole one.
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
