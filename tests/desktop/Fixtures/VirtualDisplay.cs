using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Tests.Fixtures;

/// <summary>An X server of a test's own, with a mouse to drive and a picture to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 900;
    public const int Height = 1400;

    /// <summary>Only a test that is failing waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    /// <param name="options">Further options of Xvfb.</param>
    public VirtualDisplay(string options = "")
    {
        string arguments = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {folder.Root} -nolisten tcp -noreset";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"{arguments} {options}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

        // The server picks a free number, and tells it once it is ready.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool to its end.</summary>
    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments} failed.");
        return output.Trim();
    }

    /// <summary>Clicks a point of the game's screen, whatever size its window has been given.</summary>
    public void ClickInGame(Vector2 point)
    {
        var window = Xdotool("search --name \"^Sevenfold Keep$\" getwindowgeometry --shell")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        int x = (int)(point.X / Screen.Width * window["WIDTH"]);
        int y = (int)((1 - point.Y / Screen.Height) * window["HEIGHT"]);
        Xdotool($"mousemove --window {window["WINDOW"]} {x} {y} click 1");
    }

    /// <summary>The number of different colours on the display; an empty one has one or two.</summary>
    public int CountColors()
    {
        // The pixels end the server's file, after a header and a colour table.
        const int BytesPerRowAt = 48;
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int pixelBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(BytesPerRowAt)) * Height;
        return MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^pixelBytes)).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
