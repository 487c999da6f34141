using System.Diagnostics;
using System.Globalization;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Kills;

/// <summary>Kills the game on each of its roads at a random moment, and holds the save it leaves to what the game showed.</summary>
/// <remarks>
/// Every save must be a frame that the game told of. Nothing that a frame showed may be missing unless it was shown
/// so shortly before the kill that its commit could not have ended, and the idle clock may lag by ten seconds.
/// </remarks>
internal sealed class StateKillTrial(int seed)
{
    private static readonly TimeSpan mostLost = TimeSpan.FromSeconds(1);
    private const float MostIdleSecondsLost = 10 + 1;
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    // What the runtime reports for a process ended by SIGKILL.
    private const int KilledExitCode = 128 + 9;

    private readonly Random random = new(seed);

    /// <summary>Each road's states, and how many frames each lasts along the road.</summary>
    private readonly List<(string Road, string State, int Frames)> windows = [];
    private int next;

    /// <summary>Travels each road once to its end, to learn its states.</summary>
    public void Survey(IEnumerable<string> roads)
    {
        foreach (string road in roads)
        {
            using var data = new TemporaryFolder();
            var (frames, _) = Run(road, data.Root, target: null);
            windows.AddRange(
                frames
                    .CountBy(frame => frame.State)
                    .Where(state => state.Key is not ("starting" or "done"))
                    .Select(state => (road, state.Key, state.Value))
            );
        }
    }

    /// <summary>Kills the game within the next state in turn; null when the road ended first.</summary>
    /// <remarks>The game kills itself a random number of frames into the state, at a random moment of that frame.</remarks>
    public StateKill? Next()
    {
        var (road, state, length) = windows[next++ % windows.Count];
        using var data = new TemporaryFolder();
        var (frames, killedAt) = Run(road, data.Root, (state, 1 + random.Next(length)));
        return killedAt is { } at ? Judge(road, data.Root, frames, at) : null;
    }

    private (List<Frame> Frames, DateTime? KilledAt) Run(string road, string folder, (string State, int Frames)? target)
    {
        string[] arguments = [KillChild.Role, folder, road, random.Next().ToString(CultureInfo.InvariantCulture)];
        if (target is var (state, frames))
            arguments = [.. arguments, state, frames.ToString(CultureInfo.InvariantCulture)];
        var start = new ProcessStartInfo("dotnet", [typeof(KillChild).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        List<Frame> told = [];
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Frame.Parse(line) is { } frame)
                    told.Add(frame);
            }
        });

        if (!process.WaitForExit(patience))
        {
            process.Kill();
            throw new TimeoutException($"The road \"{road}\" did not end.");
        }
        var endedAt = DateTime.UtcNow;
        reading.Wait();
        bool wasKilled = target is not null && process.ExitCode == KilledExitCode;
        if (!wasKilled && process.ExitCode != 0)
            throw new InvalidOperationException($"The road \"{road}\" failed: {errors.Result}");
        return (told, wasKilled ? endedAt : null);
    }

    private static StateKill Judge(string road, string folder, List<Frame> frames, DateTime killedAt)
    {
        if (frames.Count == 0)
            return new(road, "starting", TimeSpan.Zero, 0, [.. StartFaults(folder)]);

        var last = frames[^1];
        var clock = new ManualClock { UtcNow = new DateTimeOffset(last.GameTicks, TimeSpan.Zero) };
        var (entry, idle, notice) = Player.ReadCopyOfSave(
            folder,
            save => (LedgerEntry.Of(save), LedgerEntry.IdleSeconds(), save.TakeSaveNotice()),
            clock
        );

        List<string> faults = [];
        if (notice is not null)
            faults.Add("The save had to be repaired.");
        int match = frames.FindLastIndex(frame => frame.Entry == entry);
        var lost = TimeSpan.Zero;
        if (match < 0)
        {
            faults.Add($"The save is no frame that the game showed: {entry}");
        }
        else
        {
            if (frames.Where(frame => frame.Entry == entry).All(frame => frame.Owes))
                faults.Add($"The save holds a payment without what it paid for ({frames[match].State}).");
            if (frames.Skip(match + 1).FirstOrDefault(frame => frame.Entry != entry) is { } missing)
                lost = killedAt - missing.Shown;
            if (lost > mostLost)
                faults.Add($"The save lacks what was shown {lost.TotalSeconds:0.00} s before the kill.");
        }

        float idleLost = last.Entry == entry ? last.IdleSeconds - idle : 0;
        if (idleLost > MostIdleSecondsLost)
            faults.Add($"The save lacks {idleLost:0.0} s of idle income.");
        return new(road, last.State, lost, idleLost, faults);
    }

    // Killed before its first frame: the save that was prepared, or one that the start has written, must load whole.
    private static IEnumerable<string> StartFaults(string folder)
    {
        if (Player.ReadCopyOfSave(folder, save => save.TakeSaveNotice()) is not null)
            yield return "The save had to be repaired.";
    }

    /// <summary>One frame as the game told of it.</summary>
    /// <param name="Shown">When, on the machine's clock.</param>
    /// <param name="GameTicks">When, on the game's clock.</param>
    private sealed record Frame(
        DateTime Shown,
        long GameTicks,
        string State,
        bool Owes,
        float IdleSeconds,
        string Entry
    )
    {
        public static Frame? Parse(string line) =>
            line.Split('\t') is ["frame", var shown, var game, var state, var owes, var idle, var entry, "end"]
            && long.TryParse(shown, CultureInfo.InvariantCulture, out long shownTicks)
            && long.TryParse(game, CultureInfo.InvariantCulture, out long gameTicks)
            && bool.TryParse(owes, out bool isOwing)
            && float.TryParse(idle, CultureInfo.InvariantCulture, out float idleSeconds)
                ? new(new DateTime(shownTicks, DateTimeKind.Utc), gameTicks, state, isOwing, idleSeconds, entry)
                : null;
    }
}
