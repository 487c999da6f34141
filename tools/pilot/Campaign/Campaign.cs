namespace Sevenfold.Pilot;

/// <summary>Has a bot play a new game day after day: until it has won, is stuck, or the days are up.</summary>
/// <param name="NewBot">Makes each day's bot; see <see cref="Bot.ByName"/>.</param>
public sealed record Campaign(Func<Sitting, Bot> NewBot, int Seed, int Days)
{
    private const int DaysUntilStuck = 4;

    /// <summary>The game time after which a day's play ends, as soon as the thing in hand is done.</summary>
    public TimeSpan DailyPlay { get; init; } = TimeSpan.FromMinutes(30);

    public Chronicle Play()
    {
        // The game draws the same numbers whenever it starts on the same seed, so each day has its own.
        var seeds = new Random(Seed);
        using var player = Player.New(new HeadlessOptions { Seed = seeds.Next() });
        var chronicle = new Chronicle(LevelConfigVo.Rows.Count, DungeonLadder.GoldMine.Row.MaxLevel);
        while (true)
        {
            var sitting = new Sitting(player, chronicle);
            Play(sitting, chronicle);
            chronicle.Days.Add(TakeStock(sitting));
            if (chronicle.IsWon || chronicle.LongestHold >= DaysUntilStuck || chronicle.Days.Count >= Days)
                return chronicle;

            player.Restart(TimeSpan.FromDays(1) - sitting.Elapsed, seeds.Next());
        }
    }

    private static DayRecord TakeStock(Sitting sitting)
    {
        var save = sitting.Player.Save;
        List<CardVo> board = [.. save.GetSoldierCardDic().Values.Select(CardVo.GetById).OfType<CardVo>()];
        return new(
            sitting.Day,
            sitting.Elapsed,
            save.gameLevel,
            save.mainCastleLevel,
            board.Where(card => card.type == SoldierType.Soldier).MaxBy(card => card.level)?.id ?? "none",
            board.Sum(card => card.hero_num),
            save.gold,
            save.wood,
            save.diamond,
            save.playerVo.MapCityList.Count
        );
    }

    private void Play(Sitting sitting, Chronicle chronicle)
    {
        var bot = NewBot(sitting);
        try
        {
            while (sitting.Elapsed < DailyPlay && !chronicle.IsWon && bot.Act()) { }
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            // An error or a dead end spoils the day, and the next begins with a restart.
            chronicle.Errors.Add($"Day {sitting.Day}, level {sitting.Player.Save.gameLevel}: {failure}");
        }
    }
}
