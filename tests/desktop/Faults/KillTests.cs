using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Faults;

/// <summary>A taste of <c>workbench kills</c>, which also times what is lost.</summary>
public sealed class KillTests
{
    [WindowFact]
    public void A_game_killed_in_the_line_up_or_in_a_fight_starts_again_with_gold_and_cards_that_agree()
    {
        using var trial = new KillTrial(seed: 1);

        Assert.Empty(trial.Next().Faults);
        var fight = trial.Next(WindowMoment.Fight);
        Assert.Empty(fight.Faults);
        trial.ProveLastSave();
    }
}
