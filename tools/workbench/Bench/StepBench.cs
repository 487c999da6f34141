namespace Sevenfold.Workbench.Bench;

/// <summary>The undrawn frame of a battle between two full boards, and how it grows from 98 units to 882.</summary>
internal static class StepBench
{
    private const int Rounds = 8;

    // Any longer, and the small armies have lost too many to count as 98.
    private const int Frames = 90;

    public static IEnumerable<Measurement> Measure()
    {
        var (small, full) = Timings.Compare(
            Rounds,
            () => StepsOf(Battles.LevelOfSingles),
            () => StepsOf(Battles.LevelOfNines)
        );
        return
        [
            new("step_ms", full.Mean),
            new("step_ms_p99", full.Percentile(99)),
            new("step_scaling", full.Mean / small.Mean),
        ];
    }

    private static Timings StepsOf(int cardLevel)
    {
        using var player = Battles.Muster(cardLevel);
        player.FaceMirror(cardLevel);
        player.Clash();
        return player.TimeSteps(Frames);
    }
}
