using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Framework.Tests;

/// <summary>A real HTTP server on loopback. The first part of a path says how it behaves; a good body is the path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const long HugeLength = 5L << 30;

    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Each request so far, as its method and path.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>An address that refuses connections: no server may listen on port 0.</summary>
    public static string DeadUrl => "http://127.0.0.1:0/";

    public string UrlOf(string path) => $"http://{listener.LocalEndpoint}{path}";

    /// <summary>Lets the responses that are being held go on.</summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        Release();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = AnswerAsync(await listener.AcceptTcpClientAsync());
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        string[] request = (await reader.ReadLineAsync())!.Split(' ');
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        var (method, path) = (request[0], request[1]);
        Requests.Enqueue($"{method} {path}");
        string behaviour = path.Split('/')[1];
        string status = behaviour == "missing" ? "404 Not Found" : "200 OK";
        string length = behaviour switch
        {
            "unsized" => "",
            "cut" or "huge" => $"Content-Length: {HugeLength}\r\n",
            _ => $"Content-Length: {path.Length}\r\n",
        };

        await SendAsync($"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n");
        if (method == "HEAD")
            return;

        await SendAsync(path[..^1]);
        if (behaviour is "held" or "huge")
            await released.Task;
        await SendAsync(path[^1..]);

        ValueTask SendAsync(string text) => reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(text));
    }
}
