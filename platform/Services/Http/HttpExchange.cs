namespace Platform.Services;

/// <summary>One HTTP request, under way from birth, that a routine polls. Disposing it, or quitting, breaks it off.</summary>
public sealed class HttpExchange : IDisposable
{
    // Time limits are the callers' business: a large file may take any time.
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource abort;
    private readonly Task exchange;
    private long announcedLength = -1;
    private long bytesReceived;

    private HttpExchange(HttpMethod method, string url, IHttpBodySink? sink)
    {
        abort = CancellationTokenSource.CreateLinkedTokenSource(FrameSystem.Of<QuitSignal>().Token);
        var token = abort.Token;
        exchange = Task.Run(() => RunAsync(method, url, sink, token));
    }

    public bool IsDone => exchange.IsCompleted;

    /// <summary>Once done: why the request was refused, answered with an error or cut off; null if it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The "Content-Length" of a successful response; null until it arrives, and when there is none.</summary>
    public long? AnnouncedLength => Interlocked.Read(ref announcedLength) is >= 0 and var length ? length : null;

    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    /// <summary>Asks for a body. The body of an error response never reaches the sink.</summary>
    public static HttpExchange Get(string url, IHttpBodySink sink) => new(HttpMethod.Get, url, sink);

    /// <summary>Asks for the headers alone.</summary>
    public static HttpExchange Head(string url) => new(HttpMethod.Head, url, sink: null);

    public void Dispose()
    {
        if (!abort.IsCancellationRequested)
            abort.Cancel();
        abort.Dispose();
    }

    private async Task RunAsync(HttpMethod method, string url, IHttpBodySink? sink, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return;
            }

            Interlocked.Exchange(ref announcedLength, response.Content.Headers.ContentLength ?? -1);
            if (sink is not null)
                await PumpAsync(await response.Content.ReadAsStreamAsync(token), sink, token);
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }

    private async Task PumpAsync(Stream body, IHttpBodySink sink, CancellationToken token)
    {
        if (AnnouncedLength is { } length)
            sink.Expect(length);

        while (await body.ReadAsync(sink.Buffer, token) is > 0 and var count)
        {
            if (!sink.Take(count))
                throw new IOException("The receiver broke off the transfer.");
            Interlocked.Add(ref bytesReceived, count);
        }
        sink.End();
    }

    private sealed class QuitSignal() : FrameSystem(FramePhase.Save)
    {
        private readonly CancellationTokenSource source = new();

        public CancellationToken Token => source.Token;

        protected internal override void Run() { }

        protected internal override void ShutDown() => source.Cancel();
    }
}
