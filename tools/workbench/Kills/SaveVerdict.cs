namespace Sevenfold.Workbench.Kills;

/// <summary>What a kill cost the player, judged on the game's clock against the frames that the game told of.</summary>
/// <param name="Lag">How long the first change that the save lacks had been shown when the game was killed; else zero.</param>
/// <param name="IdleLost">The seconds of idle income that the last frame held and the save does not give back.</param>
public sealed record SaveVerdict(TimeSpan Lag, float IdleLost, IReadOnlyList<string> Faults)
{
    /// <summary>What a fight's gains may wait for their commit, and what a kill may take of them.</summary>
    public static readonly TimeSpan MostLag = TimeSpan.FromSeconds(1);

    /// <summary>The idle clocks are committed every ten seconds, and tick once a second.</summary>
    public const float MostIdleSecondsLost = 10 + 1;

    /// <summary>Holds a save to the frames before the kill, of which the last is the one the kill fell after.</summary>
    /// <param name="entry">What the save holds, as a <see cref="LedgerEntry"/>.</param>
    /// <param name="idleSeconds">The idle income that the save gives at the moment of the last frame.</param>
    public static SaveVerdict Of(IReadOnlyList<ToldFrame> frames, string entry, float idleSeconds)
    {
        var last = frames[^1];
        List<string> faults = [];
        var lag = TimeSpan.Zero;
        int match = LastIndexOf(frames, entry);
        if (match < 0)
        {
            faults.Add($"The save is no frame that the game showed: {entry}");
        }
        else
        {
            if (frames.Where(frame => frame.Entry == entry).All(frame => frame.Owes))
                faults.Add($"The save holds a payment without what it paid for ({frames[match].State}).");
            // The save is the frame that it matches last; the one after it showed the first change that it lacks.
            if (match + 1 < frames.Count)
                lag = last.GameTime - frames[match + 1].GameTime;
            if (lag > MostLag)
                faults.Add(
                    $"The save lacks what was shown {lag.TotalSeconds:0.00} s of game time before the kill ({frames[match + 1].State})."
                );
        }

        // A save whose idle clock ticked once more than the last frame showed gives back all of it, and loses nothing.
        float idleLost = Math.Max(0, last.IdleSeconds - idleSeconds);
        if (idleLost > MostIdleSecondsLost)
            faults.Add($"The save lacks {idleLost:0.0} s of idle income.");
        return new(lag, idleLost, faults);
    }

    private static int LastIndexOf(IReadOnlyList<ToldFrame> frames, string entry)
    {
        for (int index = frames.Count - 1; index >= 0; index--)
        {
            if (frames[index].Entry == entry)
                return index;
        }
        return -1;
    }
}
