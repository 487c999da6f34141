using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Faults;

/// <summary>A taste of <c>workbench kills</c>, which also times what is lost.</summary>
public sealed class KillTests
{
    // As long as a change shown may wait for the disk.
    private static readonly TimeSpan mostLag = TimeSpan.FromSeconds(1);

    [WindowFact]
    public void A_game_killed_in_the_line_up_in_a_fight_or_on_its_result_starts_again_with_gold_and_cards_that_agree()
    {
        using var trial = new KillTrial(seed: 1);

        Assert.Empty(trial.Next().Faults);
        var fight = trial.Next(WindowMoment.Fight);
        Assert.Empty(fight.Faults);
        trial.ProveLastSave();
        foreach (var moment in new[] { WindowMoment.Result, WindowMoment.Collected })
        {
            var kill = trial.Next(moment, atItsCommit: moment == WindowMoment.Result);
            Assert.Equal(moment, kill.Moment);
            Assert.Empty(kill.Faults);
            Assert.InRange(kill.Lost, TimeSpan.Zero, mostLag);
        }
    }
}
