/*
 * Moves the clock in mid-play and checks that the task countdown follows it and that no idle gold
 * is paid.
 */
namespace Sevenfold.Journeys;

public sealed class ClockChangeTests
{
    [Theory]
    [InlineData(-3)]
    [InlineData(3)]
    [InlineData(365)]
    public void With_the_clock_moved_by_days_in_mid_play_the_tasks_still_end_at_the_coming_midnight(int days)
    {
        using var player = Player.With(level: 20, gold: 500);
        player.Tap("btnTask");
        player.Wait(3);

        // The new time is 21:30, two and a half hours before midnight; three seconds later about
        // 02:29:57 is left.
        player.Options.Clock.UtcNow = new DateTimeOffset(player.Options.Clock.UtcNow.Date, TimeSpan.Zero)
            .AddDays(days)
            .AddHours(21.5);
        player.Wait(3);

        Assert.StartsWith("02:29:5", player.Game.taskUI.txtTime.Text);
        Assert.Equal((500, 0), (player.Save.gold, player.Game.curGold));
    }
}
