using System.Diagnostics;
using System.Globalization;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Kills;

/// <summary>Kills the headless game in a process of its own, within a state of one of its roads, and judges the save.</summary>
/// <remarks>
/// Every save must be a commit that the game told of, and a frame whose purchases are whole. Nothing that a frame
/// showed may be missing unless it was shown less than a second of game time before the kill, and the idle clock may
/// lag by ten seconds.
/// </remarks>
internal static class StateKillTrial
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    // What the runtime reports for a process ended by SIGKILL.
    private const int KilledExitCode = 128 + 9;

    // The kill lands up to a few frames after the one that asks for it, so it is asked for where as many more follow.
    private const int FramesTheKillTakes = 4;

    // A kill aimed at a change is asked for in its frame or one of the next two.
    private const int FramesAfterAChange = 3;

    /// <summary>Travels a road once to its end, to learn its states and the frames of each in which to ask for a kill.</summary>
    /// <param name="seed">The game's seed on this road, in the survey and in every kill.</param>
    /// <returns>
    /// Each state with the frames, counted within the state, that are followed by a few more of it, and those of them
    /// that show a change of the ledger; and what is wrong with the road's frames and commits.
    /// </returns>
    public static RoadSurvey Survey(string road, int seed)
    {
        using var data = new TemporaryFolder();
        var (run, _) = Run(road, seed, data.Root, target: null);
        var frames = run.Frames;
        Dictionary<string, (List<int> Lasting, List<int> Changes, List<int> Payments, int Count)> states = [];
        for (int index = 0; index < frames.Count; index++)
        {
            string state = frames[index].State;
            var (lasting, changes, payments, count) = states.GetValueOrDefault(state, ([], [], [], 0));
            bool lasts =
                frames.Skip(index + 1).Take(FramesTheKillTakes).Count(frame => frame.State == state)
                == FramesTheKillTakes;
            if (lasts)
                lasting.Add(count + 1);
            if (lasts && index > 0 && frames[index].Entry != frames[index - 1].Entry)
                changes.Add(count + 1);
            if (lasts && index > 0 && Payments.Change(frames[index - 1], frames[index]).Paid.Count > 0)
                payments.Add(count + 1);
            states[state] = (lasting, changes, payments, count + 1);
        }
        return new(
            road,
            [
                .. states
                    .Where(state => state.Key is not ("starting" or "done"))
                    .Select(state => new StateFrames(
                        state.Key,
                        state.Value.Lasting.Count > 0
                            ? [.. state.Value.Lasting]
                            : [.. Enumerable.Range(1, state.Value.Count)],
                        [.. state.Value.Changes],
                        [.. state.Value.Payments]
                    )),
            ],
            [.. RoadFaults(run)]
        );
    }

    /// <summary>Kills the game in one of the given frames of the state aimed at, at a random moment of that frame.</summary>
    /// <param name="frames">The frames, counted within the state, in which the kill may be asked for.</param>
    public static StateKill Kill(KillAim aim, int roadSeed, StateFrames frames)
    {
        var random = new Random(aim.Seed);
        // Saves break where the ledger changes: a kill aimed there falls in one of the first frames after the change.
        int[] atItsCommit = frames.Payments.Length > 0 ? frames.Payments : frames.Changes;
        int into =
            aim.AtItsCommit && atItsCommit.Length > 0 ? atItsCommit[random.Next(atItsCommit.Length)]
            : aim.AtAChange && frames.Changes.Length > 0
                ? frames.Changes[random.Next(frames.Changes.Length)] + random.Next(FramesAfterAChange)
            : frames.Lasting[random.Next(frames.Lasting.Length)];
        var how = aim.AtItsCommit && atItsCommit.Length > 0 ? KillChild.AtTheCommit : KillChild.Soon;
        using var data = new TemporaryFolder();
        var (run, wasKilled) = Run(aim.Road, roadSeed, data.Root, (aim.State, into, random.Next(), how));
        if (!wasKilled)
            return new(aim, null, TimeSpan.Zero, 0, []);
        if (run.Frames.Count == 0)
            return new(aim, "starting", TimeSpan.Zero, 0, [.. StartFaults(data.Root)]);

        var last = run.Frames[^1];
        var clock = new ManualClock { UtcNow = new DateTimeOffset(last.GameTicks, TimeSpan.Zero) };
        var (entry, idle, notice) = Player.ReadCopyOfSave(
            data.Root,
            save => (LedgerEntry.Of(save), LedgerEntry.IdleSeconds(), save.TakeSaveNotice()),
            clock
        );
        var verdict = SaveVerdict.Of(run, entry, idle);
        List<string> faults = [.. verdict.Faults];
        if (notice is not null)
            faults.Insert(0, "The save had to be repaired.");
        return new(aim, last.State, verdict.Lag, verdict.IdleLost, faults);
    }

    /// <summary>What the frames of a whole road show wrong, whether or not a kill falls there: late commits, half purchases.</summary>
    private static IEnumerable<string> RoadFaults(ToldRun run)
    {
        if (run.Late is { } late)
            yield return late;
        if (run.VideoSaved is { } video)
            yield return video;
        var halves = Payments.Judge(run.Frames);
        HashSet<string> states = [];
        for (int index = 0; index < halves.Length; index++)
        {
            if (halves[index] is { } half && states.Add(run.Frames[index].State))
                yield return $"A frame in \"{run.Frames[index].State}\" shows {half}.";
        }
    }

    private static (ToldRun Run, bool WasKilled) Run(
        string road,
        int seed,
        string folder,
        (string State, int Frames, int Seed, string How)? target
    )
    {
        string[] arguments = [KillChild.Role, folder, road, Text(seed)];
        if (target is var (state, frames, killSeed, how))
            arguments = [.. arguments, state, Text(frames), Text(killSeed), how];
        var start = new ProcessStartInfo("dotnet", [typeof(KillChild).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var told = ToldRun.Empty();
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
                told = told.Add(line);
        });

        if (!process.WaitForExit(patience))
        {
            process.Kill();
            throw new TimeoutException($"The road \"{road}\" did not end.");
        }
        reading.Wait();
        bool wasKilled = process.ExitCode == KilledExitCode && (target is not null || told.Late is not null);
        if (!wasKilled && process.ExitCode != 0)
            throw new InvalidOperationException($"The road \"{road}\" failed: {errors.Result}");
        return (told, wasKilled);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    // Killed before its first frame: the save that was prepared, or one that the start has written, must load whole.
    private static IEnumerable<string> StartFaults(string folder)
    {
        if (Player.ReadCopyOfSave(folder, save => save.TakeSaveNotice()) is not null)
            yield return "The save had to be repaired.";
    }
}

/// <summary>The frames of one state, counted within it, in which a kill may be asked for.</summary>
/// <param name="Changes">Those of them that show a change of the ledger.</param>
/// <param name="Payments">Those of the changes in which something is paid.</param>
public sealed record StateFrames(string State, int[] Lasting, int[] Changes, int[] Payments);

/// <summary>What one journey along a road found: its states, and what its frames showed wrong.</summary>
public sealed record RoadSurvey(string Road, List<StateFrames> States, List<string> Faults);
