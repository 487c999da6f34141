/*
 * Checks the rules by which a player's save moves: the caps on currencies and counters, the steps
 * through levels, tasks and achievements, and the upkeep of the board, the barracks and the
 * soldier queue. Each test starts a new player on a DataRig of its own, whose Start loads the
 * tables before the save, then drives UserDBManager or the PlayerVo behind it and reads the result
 * back. Many expected sums count from a new player's 2400 gold and 10 wood.
 */
namespace Sevenfold.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Currencies_and_progress_stop_at_the_top()
    {
        var save = rig.Start();
        // Gold starts at 2400, so the first round already passes int.MaxValue; the task counter
        // starts from nothing and passes it only in the second.
        for (int i = 0; i < 2; i++)
        {
            save.AddGold(int.MaxValue);
            save.AddTaskValue(TaskType.Compose, int.MaxValue);
        }
        UserDBKey.getCardNum.Value = int.MaxValue;
        save.AddNewCard();

        Assert.Equal((int.MaxValue, 10000), (save.gold, save.GetBuyCardMoneny()));
        Assert.Equal(int.MaxValue, save.playerVo.AchievementBag[AchievementType.Gold]);
        Assert.Equal(int.MaxValue, save.playerVo.taskBag.Values.Single());
    }

    [Fact]
    public void The_campaign_moves_on_until_its_last_level_and_no_further()
    {
        var save = rig.Start();
        int last = LevelConfigVo.Data.Count;
        // Two below the top, so the three steps go to last - 1, to last, and then nowhere.
        save.gameLevel = last - 2;

        save.GameLevelAdd(1);
        Assert.Equal(last - 1, save.gameLevel);
        save.GameLevelAdd(1);
        save.GameLevelAdd(1);
        Assert.Equal(last, save.gameLevel);
    }

    [Fact]
    public void Gold_is_taken_only_when_there_is_enough()
    {
        var save = rig.Start();
        // One more than the balance is refused whole: the gold stays at 2400 and is not drained to
        // 0.
        save.ReduceGold(2401);
        Assert.Equal(2400, save.gold);
        save.ReduceGold(2400);
        Assert.Equal(0, save.gold);
    }

    [Fact]
    public void A_task_goes_from_doing_to_ready_to_collected_and_pays()
    {
        var save = rig.Start();
        var task = GameDateManager.Instance.GetTaskVoByType(TaskType.Compose)!;
        save.AddTaskValue(TaskType.Kill, 1);
        Assert.Empty(save.playerVo.taskBag);

        save.AddTaskValue(TaskType.Compose, task.value - 1);
        Assert.Equal(CurrentTaskState.Doing, save.GetTaskState(task.id));
        save.AddTaskValue(TaskType.Compose, 1);
        Assert.Equal(CurrentTaskState.Finish, save.GetTaskState(task.id));

        save.GetTask(task.id);
        // An unknown id must pay nothing, so the sums below hold one reward only.
        save.GetTask("no such task");
        Assert.Equal(CurrentTaskState.Getted, save.GetTaskState(task.id));
        Assert.Equal((2400 + task.gold, task.diamond), (save.gold, save.diamond));
    }

    [Fact]
    public void The_next_achievement_of_a_chain_starts_with_the_progress_so_far()
    {
        var save = rig.Start();
        var chain = AchievementVo.Rows.Where(row => row.type == AchievementType.Compose).ToList();
        save.AddAchievementValue(AchievementType.Compose, chain[0].value);
        Assert.Equal(CurrentTaskState.Finish, save.GetAchievementState(chain[0].id));

        save.GetAchievement(chain[0].id);
        Assert.Equal((2400 + chain[0].gold, 10 + chain[0].wood), (save.gold, save.wood));
        Assert.Same(chain[1], GameDateManager.Instance.GetAchievementVoType(AchievementType.Compose));
        // If the first row asks for 10, the second begins at 10 and not at 0.
        Assert.Equal(chain[0].value, save.GetAchievementValue(chain[1].id));

        chain[1..].ForEach(row => save.GetAchievement(row.id));
        Assert.Null(GameDateManager.Instance.GetAchievementVoType(AchievementType.Compose));
    }

    [Fact]
    public void The_hero_marker_shows_for_an_empty_line_up_or_enough_cards_below_the_top_level()
    {
        var save = rig.Start();
        var tables = GameDateManager.Instance;
        var hero = tables.heroList.Select(id => CardVo.Data[id]).MinBy(card => card.unlock_value)!;
        save.mainCastleLevel = hero.unlock_value;
        Assert.False(tables.CheckHeroCanUnlock(hero.unlock_value - 1));
        Assert.True(tables.CheckHeroCanUnlock(hero.unlock_value));

        // With a hero in the line-up the first reason for the marker is gone, and it now hangs on
        // the cards.
        save.AddHeroNumber(1);
        Assert.False(tables.CheckHeroCanUnlock(hero.unlock_value));
        save.AddHeroLevel(hero.id, save.GetHeroRow(hero.id).prices_num);
        Assert.Equal((1, true), (save.GetHeroLevel(hero.id), tables.CheckHeroCanUnlock(hero.unlock_value)));

        save.AddHeroPrice(hero.id, 1000);
        save.AddHeroLevel(hero.id, save.GetHeroRow(hero.id).limite_level - 1);
        Assert.False(tables.CheckHeroCanUnlock(hero.unlock_value));
    }

    [Fact]
    public void The_saved_board_wins_over_old_keys_and_unknown_cells_are_never_added()
    {
        var save = rig.Start();
        Prefs.SetString("gezi_3", "daobing_5");
        Prefs.SetString("gezi_7", "daobing_2");
        // gezi_3 already holds a new player's daobing_1, so its old key is ignored; gezi_7 is not
        // on the board and takes daobing_2 from its key; gezi_8 has neither and becomes "empty".
        save.playerVo.InitCards(
            new Dictionary<string, int>
            {
                ["gezi_3"] = 3,
                ["gezi_7"] = 7,
                ["gezi_8"] = 8,
            }
        );
        save.SetCardValue("gezi_49", "daobing_1");

        Assert.Equal(["daobing_1", "daobing_2", "empty"], save.GetSoldierCardDic().Values);
    }

    [Fact]
    public void The_barracks_gives_up_the_very_card_asked_for_and_the_queue_its_oldest()
    {
        var player = rig.Start().playerVo;
        // The copy equals the shared row by value and is added first, so a removal by equality
        // would take the wrong one; only a comparison by reference leaves the copy.
        var (shared, copy) = (CardVo.Rows[0], CardVo.Rows[0] with { });
        player.AddBarrckesSoldier(copy);
        player.AddBarrckesSoldier(shared);
        player.RemoveBarrckesSoldier(shared);
        Assert.Same(copy, Assert.Single(player.BarracksSoldierList));

        // The stored "empty" does not come out between a and b; the third pop finds nothing left
        // and answers "empty".
        Array.ForEach(["a", "empty", "b"], player.AddSoldierStore);
        Assert.Equal(["a", "b", "empty"], Enumerable.Range(0, 3).Select(_ => player.GetSoldierStorePop()));
    }
}
