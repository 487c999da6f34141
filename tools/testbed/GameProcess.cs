using System.Diagnostics;
using Sevenfold.Desktop.Services;

namespace Sevenfold.Testbed;

/// <summary>The real executable, running.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan glance = TimeSpan.FromMilliseconds(30);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Null for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
        : this(display, "dotnet", [typeof(AnalyticsFile).Assembly.Location, .. arguments], environment) { }

    /// <summary>Starts the game by another program: a package's launcher, or Wine with the Windows executable.</summary>
    public GameProcess(
        VirtualDisplay? display,
        string program,
        string[] arguments,
        params (string Name, string Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LANG"] = "en_US.UTF-8";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for something that the game brings about; fails if the game ends first.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(glance))
                throw new InvalidOperationException($"The game ended early: {WaitForEnd()}");
            if (waited.Elapsed > VirtualDisplay.Patience)
                throw new TimeoutException($"The game did not get there in time: {Kill()}");
        }
    }

    /// <summary>Holds the game still, as a long frame would, while something is done, and for at least a while.</summary>
    public void HoldWhile(Action action, TimeSpan atLeast)
    {
        var held = Stopwatch.StartNew();
        Signals.Send(process, "STOP");
        try
        {
            action();
            if (atLeast > held.Elapsed)
                Thread.Sleep(atLeast - held.Elapsed);
        }
        finally
        {
            Signals.Send(process, "CONT");
        }
    }

    /// <param name="signal">Its name without "SIG".</param>
    public Ending EndWith(string signal)
    {
        Signals.Send(process, signal);
        return WaitForEnd();
    }

    /// <summary>Ends the game at once, with no chance to save.</summary>
    public Ending Kill()
    {
        process.Kill();
        return WaitForEnd();
    }

    public Ending WaitForEnd()
    {
        if (!process.WaitForExit(VirtualDisplay.Patience))
            throw new TimeoutException("The game did not end.");
        return new Ending(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
