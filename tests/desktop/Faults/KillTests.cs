using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Faults;

/// <summary>A taste of <c>workbench kills</c>, which also times what is lost.</summary>
public sealed class KillTests
{
    [WindowFact]
    public void A_game_killed_in_mid_play_starts_again_with_gold_and_cards_that_agree()
    {
        using var trial = new KillTrial(seed: 1);

        Assert.Empty(trial.Next().Faults);
        trial.ProveLastSave();
    }
}
