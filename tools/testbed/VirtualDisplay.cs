using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Sevenfold.Pilot;

namespace Sevenfold.Testbed;

/// <summary>An X server of its own, with a mouse to drive and a picture to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Only a run that is failing waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TemporaryFolder folder = new();
    private readonly Process server;
    private readonly int height;

    /// <param name="options">Further options of Xvfb.</param>
    public VirtualDisplay(string options = "", int width = 900, int height = 1400)
    {
        this.height = height;
        // With no arrow of the server's own in the picture, the pixel at the pointer is the game's.
        string arguments =
            $"-displayfd 1 -screen 0 {width}x{height}x24 -fbdir {folder.Root} -nolisten tcp -noreset -nocursor";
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

    /// <summary>A display on which the game's window is small, and so is drawn quickly.</summary>
    public static VirtualDisplay Small() => new(width: 400, height: 500);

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
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {arguments} failed.");
    }

    /// <summary>The number of different colours on the display; an empty one has one or two.</summary>
    public int CountColors() => MemoryMarshal.Cast<byte, uint>(ReadPicture(out _)).ToArray().Distinct().Count();

    /// <summary>The colour of a pixel, counted from the top left corner.</summary>
    public Color ColorAt(int x, int y)
    {
        var pixel = ReadPicture(out int bytesPerRow)[(y * bytesPerRow + x * sizeof(uint))..];
        return new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private ReadOnlySpan<byte> ReadPicture(out int bytesPerRow)
    {
        // The pixels end the server's file, after a header and a colour table.
        const int BytesPerRowAt = 48;
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        bytesPerRow = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(BytesPerRowAt));
        return dump.AsSpan(^(bytesPerRow * height));
    }
}
