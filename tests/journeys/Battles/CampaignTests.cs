/*
 * Lets a named bot play a short campaign and judges the chronicle it returns: errors, levels
 * reached, tries, battle length and modes visited. Play fixes the seed at 1, so the bounds are set
 * for that one seed.
 */
namespace Sevenfold.Journeys;

/// <summary>Short stretches of what <c>./workbench campaign</c> plays in full.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_diligent_player_breezes_through_the_opening_and_finds_the_other_modes()
    {
        var chronicle = Play("diligent", days: 2, minutesADay: 14);

        Assert.Empty(chronicle.Errors);
        // The upper bound is one below the second day's level, so the second day must also bring
        // progress.
        Assert.InRange(chronicle.Days[0].Level, 11, chronicle.Days[1].Level - 1);
        Assert.InRange(chronicle.MostTriesInTheOpening, 1, 2);
        Assert.InRange(chronicle.MedianBattleSeconds, 10, 45);
        Assert.Contains(chronicle.Battles, battle => battle.Gate == GateType.Boss);
        Assert.All([GateType.FuBen, GateType.Map], gate =>
            Assert.Contains(chronicle.Battles, battle => battle.Gate == gate && battle.Won)
        );
    }

    [Fact]
    public void A_player_who_only_presses_fight_is_stopped_early()
    {
        var chronicle = Play("idle", days: 1, minutesADay: 5);

        Assert.Empty(chronicle.Errors);
        Assert.InRange(chronicle.LevelReached, 2, 9);
        // Ten defeats in a row at the end show that the bot is stuck, not merely slow.
        Assert.DoesNotContain(chronicle.Battles.TakeLast(10), battle => battle.Won);
    }

    private static Chronicle Play(string bot, int days, int minutesADay) =>
        new Campaign(Bot.ByName[bot], Seed: 1, days) { DailyPlay = TimeSpan.FromMinutes(minutesADay) }.Play();
}
