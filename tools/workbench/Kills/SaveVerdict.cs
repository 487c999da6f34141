namespace Sevenfold.Workbench.Kills;

/// <summary>What a kill cost the player, judged on the game's clock against the frames and commits that it told of.</summary>
/// <param name="Lag">How long the first change that the save lacks had been shown when the game was killed; else zero.</param>
/// <param name="IdleLost">The seconds of idle income that the last frame held and the save does not give back.</param>
public sealed record SaveVerdict(TimeSpan Lag, float IdleLost, IReadOnlyList<string> Faults)
{
    /// <summary>What a fight's gains may wait for their commit, and what a kill may take of them.</summary>
    public static readonly TimeSpan MostLag = TimeSpan.FromSeconds(1);

    /// <summary>The idle clocks are committed every ten seconds, and tick once a second.</summary>
    public const float MostIdleSecondsLost = 10 + 1;

    /// <summary>Holds a save to the commit that it must be: the last that passed its commit point, or the one after.</summary>
    /// <param name="entry">What the save holds, as a <see cref="LedgerEntry"/>.</param>
    /// <param name="idleSeconds">The idle income that the save gives at the moment of the last frame.</param>
    public static SaveVerdict Of(ToldRun run, string entry, float idleSeconds)
    {
        var frames = run.Frames;
        var last = frames[^1];
        List<string> faults = [];
        if (run.Late is { } late)
            faults.Add(late);
        if (run.VideoSaved is { } video)
            faults.Add(video);
        var lag = TimeSpan.Zero;
        int match = Match(run, entry);
        if (match < 0)
        {
            faults.Add($"The save is no commit that the game made: {entry}");
        }
        else
        {
            if (Payments.Judge(frames)[match] is { } half)
                faults.Add($"The save holds {half} ({frames[match].State}).");
            // The first frame after the save's own that shows something else showed the first change that it lacks,
            // even if a later frame went back to what the save holds.
            int lacking = frames.FindIndex(match + 1, frame => frame.Entry != entry);
            // A frame told after the line of the kill was read came before the kill all the same.
            var killedAt = TimeSpan.FromTicks(Math.Max(run.KillTicks ?? 0, last.GameTicks));
            if (lacking >= 0)
                lag = killedAt - frames[lacking].GameTime;
            if (lag > MostLag)
                faults.Add(
                    $"The save lacks what was shown {lag.TotalSeconds:0.00} s of game time before the kill ({frames[lacking].State})."
                );
        }

        // A save whose idle clock ticked once more than the last frame showed gives back all of it, and loses nothing.
        float idleLost = Math.Max(0, last.IdleSeconds - idleSeconds);
        if (idleLost > MostIdleSecondsLost)
            faults.Add($"The save lacks {idleLost:0.0} s of idle income.");
        return new(lag, idleLost, faults);
    }

    /// <summary>The frame whose snapshot the save is, by the commits' numbers, which never repeat; -1 if none.</summary>
    /// <remarks>
    /// A kill can fall between a commit's point and the line that tells of it, so the commit that began last counts too,
    /// where the save is not the one that landed before it: that one would lose more.
    /// Before any commit, the save is the one that the road began on, which the first frames show.
    /// </remarks>
    private static int Match(ToldRun run, string entry)
    {
        var frames = run.Frames;
        long landed = run.Landed.LastOrDefault();
        long begun = run.Committing.LastOrDefault();
        foreach (long snapshot in new[] { landed, begun }.Where(snapshot => snapshot > 0).Distinct())
        {
            int frame = frames.FindIndex(frame => frame.Snapshot == snapshot);
            if (frame >= 0 && frames[frame].Entry == entry)
                return frame;
        }
        if (landed > 0)
            return -1;

        int firstSnapshot = frames.FindIndex(frame => frame.Snapshot > 0);
        int unsaved = firstSnapshot < 0 ? frames.Count : firstSnapshot + 1;
        return frames.FindIndex(0, unsaved, frame => frame.Entry == entry);
    }
}
