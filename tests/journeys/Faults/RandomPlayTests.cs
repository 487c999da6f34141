/*
 * Plays a seeded random campaign and expects no errors, then tests the Auditor on its own.
 * Auditor.Watch is attached to a new player together with a CardLedger made from the same save,
 * and its complaints come out as host errors. FailsOnError is switched off there so that
 * TakeErrors can hand them to the test.
 */
namespace Sevenfold.Journeys;

/// <summary>A short stretch of <c>workbench campaign --player random</c>, and proof that its checks can fail.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// Each key is both the test case and the text that the complaint must contain, so it has to
    /// match the Auditor's wording. Two entries work on gezi_3: emptying it loses a daobing_1,
    /// overwriting it adds a daobing_2.
    /// </summary>
    private static readonly Dictionary<string, Action<Player>> frauds = new()
    {
        ["+1 daobing_3"] = player => player.Game.TryStoreCard("daobing_3"),
        ["-1 daobing_1"] = player => player.Game.SetCardValue("gezi_3", DEFINE.STRING_EMPTY),
        ["+1 daobing_2"] = player => player.Game.SetCardValue("gezi_3", "daobing_2"),
        ["+1 jiansheng_1"] = player => player.Save.UnLockHero("jiansheng_1"),
        ["no video"] = player => player.Game.GetRandomKeyRandomCard(),
        ["negative"] = _ => UserDBKey.wood.Value = -1,
    };

    public static TheoryData<string> Complaints => [.. frauds.Keys];

    [Fact]
    public void Random_play_from_early_and_late_saves_finds_no_fault()
    {
        var record = new RandomCampaign(Seed: 1, Actions: 2_000) { ActionsAGame = 500 }.Play();

        Assert.True(record.Errors.Count == 0, string.Join(Environment.NewLine, record.Errors));
        // A run that got nowhere would report no errors either, so the screens and the ledger must
        // show that play took place.
        Assert.InRange(record.Screens.Count, 12, int.MaxValue);
        Assert.NotEmpty(record.Ledger);
    }

    [Fact]
    public void The_auditor_books_a_wheel_prize_in_the_frame_it_is_paid_for_and_not_again_when_it_is_shown()
    {
        // The next draw is sure to bring the hero's card.
        using var player = Player.With(level: 20, castle: 20, edit: save => save.AddGachaAdd(9));
        var ledger = new CardLedger(player.Save);
        Auditor.Watch(player, ledger, new HashSet<string>());
        player.Host.FailsOnError = false;

        player.Tap("btnGacha");
        player.Tap("btnDoGacha");
        player.Tap("RewardNorUI/btnGet");

        Assert.Empty(player.Host.TakeErrors());
        Assert.Equal(GachaVo.Rows.Single(slot => slot.card_h > 0).card_h, ledger.Entries.GetValueOrDefault("wheel"));
        Assert.False(ledger.Entries.ContainsKey("reward"));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_auditor_notices_what_no_move_of_the_player_explains(string complaint)
    {
        using var player = Player.With(level: 5);
        Auditor.Watch(player, new CardLedger(player.Save), new HashSet<string>());
        player.Host.FailsOnError = false;

        player.Host.Engine.Invoke(() => frauds[complaint](player));
        // This is the one frame in which the Auditor has to notice the change.
        player.Host.Step();

        Assert.Contains(complaint, Assert.Single(player.Host.TakeErrors()).Text);
    }
}
