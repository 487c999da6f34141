namespace Sevenfold.Pilot;

/// <summary>Plays at random through many games, restarts now and then, and at intervals walks back to the hub.</summary>
public sealed record RandomCampaign(int Seed, int Actions)
{
    private const double RestartsAnAction = 1 / 400.0;
    private const float ShortcutSeconds = 1.1f;
    private const double WalksAnAction = 1 / 150.0;

    private static readonly TimeSpan[] absences =
    [
        TimeSpan.Zero,
        TimeSpan.FromMinutes(40),
        TimeSpan.FromHours(9),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(12),
    ];

    /// <summary>After so many actions, or an error, the play goes on with another save.</summary>
    public int ActionsAGame { get; init; } = 2_000;

    /// <summary>Hears of each error as it is found, since a long play takes minutes.</summary>
    public Action<string>? OnError { get; init; }

    public RandomRecord Play()
    {
        var (record, seeds) = (new RandomRecord(), new Random(Seed));
        for (; record.Actions < Actions; record.Games++)
            PlayOneGame(record, new Random(seeds.Next()));
        return record;
    }

    private static void Restart(Player player, Random random, RandomRecord record, CardLedger ledger)
    {
        record.Played += TimeSpan.FromSeconds(Time.Now);
        if (random.Chance(0.3))
        {
            // Back a little before midnight, so that the day turns in mid-play.
            var clock = player.Options.Clock;
            clock.UtcNow = new DateTimeOffset(clock.UtcNow.Date.AddDays(1), TimeSpan.Zero).AddSeconds(-random.Next(60));
        }

        Auditor.WatchQuitting(ledger);
        player.Restart(random.Pick(absences), random.Next());
        Auditor.Watch(player, ledger, record.Screens);
        record.Restarts++;
    }

    private static void WalkToTheHub(Player player, RandomHand hand, RandomRecord record)
    {
        hand.Note("walk to the hub");
        hand.LetGo();
        var guide = new Guide(new Sitting(player, new Chronicle(0, 0)));
        // A video that is running, or that a shortcut is about to start, may open more windows when it ends; so does the wheel.
        player.Wait(ShortcutSeconds);
        player.WaitUntil(() => player.Host.Ads.Showing is null && !WaitUI.ins.IsRunning);
        guide.Pause();
        player.WaitUntil(() => !player.Game.gachaUI.m_isStart);
        guide.GoToCastle();
        if (Inspection.AtTheCastle().ToList() is [_, ..] faults)
            throw new InvalidOperationException($"Back at the hub: {string.Join(' ', faults)}");
        record.WalksToTheHub++;
    }

    private void PlayOneGame(RandomRecord record, Random random)
    {
        using var player = RandomSaves.Start(record.Games, random);
        var (hand, ledger) = (new RandomHand(player, random), new CardLedger(player.Save));
        Auditor.Watch(player, ledger, record.Screens);
        try
        {
            for (int last = Math.Min(Actions, record.Actions + ActionsAGame); record.Actions < last; )
            {
                record.Actions++;
                hand.Act();
                if (random.Chance(WalksAnAction) || record.Actions == last)
                    WalkToTheHub(player, hand, record);
                if (random.Chance(RestartsAnAction))
                {
                    hand.Note("restart");
                    Restart(player, random, record, ledger);
                }
            }
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            string place =
                $"Seed {Seed}, game {record.Games + 1}, action {record.Actions}, "
                + $"level {player.Save.gameLevel}, {player.Game.GateType} {player.Game.GetCurrentStateName()}";
            record.Errors.Add(
                string.Join(
                    Environment.NewLine,
                    [$"{place}: {failure.Message} {failure.InnerException}", .. hand.Trail]
                )
            );
            OnError?.Invoke(record.Errors[^1]);
            player.Host.FailsOnError = false;
        }

        record.Played += TimeSpan.FromSeconds(Time.Now);
        foreach (var (cause, cards) in ledger.Entries)
            record.Ledger[cause] = record.Ledger.GetValueOrDefault(cause) + cards;
    }
}
