/*
 * Checks that a save outlives restarts, other cultures, damaged files and ids the tables lack. It
 * lies in two stores: player_json holds the PlayerVo record with its collections, and prefs.json
 * holds single values such as gold. A typical test starts the game, changes the save, quits,
 * spoils or deletes a file, starts again, and compares the values and the notice the player gets.
 * The quit has to come before a file is touched, because disposing of the host puts the latest
 * changes on disk.
 */
using System.Globalization;
using System.Text;

namespace Sevenfold.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly DataRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_first_run_starts_a_new_player_and_writes_the_file_in_its_fixed_form()
    {
        var save = rig.Start();
        Assert.Equal((true, false, 2400, 10, 1), (save.isNew, save.showOffLine, save.gold, save.wood, save.freeCard));
        Assert.Equal((TutorialVo.Rows[0].id, false), (save.tutorialStep, save.HasShow2Level));
        Assert.Equal(DateUtils.GetDayEndTime(), save.taskRushTime);

        // The write is not finished when the frame ends, so the wait keeps the read below from
        // racing it.
        rig.Host.Step();
        SaveStore.Current.WaitForWrites();
        // Read as bytes, because File.ReadAllText would swallow the byte order mark that belongs
        // to the fixed form.
        string text = Encoding.UTF8.GetString(File.ReadAllBytes(rig.PathOf("player_json")));
        Assert.StartsWith(
            "\uFEFF{\"soldierCards\":{\"gezi_3\":\"daobing_1\"},\"soldierKill\":[],",
            text,
            StringComparison.Ordinal
        );
        Assert.Equal($"\uFEFF{JsonMapper.ToJson(save.playerVo)}\n", text);

        save = rig.Start();
        Assert.Equal((false, true, null), (save.isNew, save.HasShow2Level, save.TakeSaveNotice()));
    }

    /// <summary>
    /// The cultures differ where careless formatting shows: de-DE writes 1234.5 with a comma, tr-TR
    /// changes the case of i in its own way, and ar-SA has another calendar. The zones lie up to 22
    /// hours apart.
    /// </summary>
    [Theory]
    [InlineData("de-DE", -8, "zh-CN", 14)]
    [InlineData("tr-TR", 14, "en-US", 0)]
    [InlineData("ar-SA", 8, "de-DE", -8)]
    public void A_save_made_under_one_culture_and_zone_loads_under_another(
        string made,
        int madeIn,
        string read,
        int readIn
    )
    {
        (CultureInfo.CurrentCulture, rig.Clock.Zone) = (new CultureInfo(made), DataRig.Zone(madeIn));
        var save = rig.Start();
        FillEveryCollection(save.playerVo);
        UserDBKey.onLineTime.Value = 1234.5f;
        save.SetOverFubenTime();
        save.SetBattleGuide(true);
        // Wood, unlike gold, may go below zero: 10 - 25 = -15, and the sign has to survive the
        // trip too.
        save.ReduceWood(25);
        string record = JsonMapper.ToJson(save.playerVo);

        (CultureInfo.CurrentCulture, rig.Clock.Zone) = (new CultureInfo(read), DataRig.Zone(readIn));
        // The second culture is already current here, so whatever the quit still writes must come
        // out the same under it.
        rig.Host.Dispose();
        string written = File.ReadAllText(rig.PathOf("player_json"));
        save = rig.StartAfter(TimeSpan.FromHours(1));

        Assert.Equal(record + "\n", written);
        Assert.Null(save.TakeSaveNotice());
        Assert.Equal((1234.5f, -15, true), (save.onLineTime, save.wood, save.HasShowSetBattleGuide));
        // One hour away from an eight-hour boss period leaves seven, counted in seconds.
        Assert.Equal(("2026-03-02", 7 * 3600), (save.overFuBenTime, save.AdvanceBossPeriod()));
        Assert.Equal((0.15f, 2), (save.playerVo.SoldierHP["book"], save.playerVo.GetAchievementKiller()));
        Assert.Equal(MapVo.Rows[0].size, save.playerVo.MapCityList[0].mapVo.size);
    }

    [Fact]
    public void A_capture_holds_every_field_and_later_changes_do_not_reach_it()
    {
        var player = rig.Start().playerVo;
        FillEveryCollection(player);
        string before = JsonMapper.ToJson(player);
        // Capture only returns the writer; nothing is written until it is called at the end, after
        // all the changes.
        var write = new PlayerJsonFile { Record = player }.Capture();

        // Objects inside the collections change first: a copy of the lists alone would withstand
        // the clearing below but fail on these.
        player.heroCardBag.Values.First().price++;
        player.BossSoldierDic[BossNodes.Boss].hp--;
        player.MapCityList[0].Level++;
        // Reflection takes in each public instance field, so a collection newly added to PlayerVo
        // fails NotEmpty until FillEveryCollection fills it. A field that is no collection, or has
        // no Clear, breaks the loop.
        foreach (
            object? collection in typeof(PlayerVo)
                .GetFields()
                .Where(field => !field.IsStatic)
                .Select(field => field.GetValue(player))
        )
        {
            Assert.NotEmpty((System.Collections.IEnumerable)collection!);
            collection!.GetType().GetMethod("Clear")!.Invoke(collection, null);
        }

        using var stream = new MemoryStream();
        write(stream);
        Assert.Equal($"\uFEFF{before}\n", Encoding.UTF8.GetString(stream.ToArray()));
    }

    [Fact]
    public void A_veterans_kills_are_not_copied_on_the_frame_thread()
    {
        var player = rig.Start().playerVo;
        var file = new PlayerJsonFile { Record = player };
        // A first capture outside the measurement keeps one-time costs out of the count.
        file.Capture();
        player.AchievementKill.AddRange(Enumerable.Repeat(1, 100_000));
        player.BarracksSoldierList.AddRange(Enumerable.Repeat(CardVo.Rows[0], 200));

        long before = GC.GetAllocatedBytesForCurrentThread();
        file.Capture();
        // Copying 100,000 ints would take some 400,000 bytes; 200 references to cards take about
        // 1,600 and fit.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8192);
        Assert.Equal(100_000, rig.Start().playerVo.GetAchievementKiller());
    }

    /// <summary>
    /// The rows are an empty file, one cut short, a null for a collection, a wrong root, and three
    /// files that parse but hold a value of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("player_json", "")]
    [InlineData("player_json", """{"soldierCards":{"gezi_3":"daobing_1"}""")]
    [InlineData("player_json", """{"taskList":null}""")]
    [InlineData("player_json", "[1]")]
    [InlineData("prefs.json", """{"isNew":1,"taskRushTime":"soon"}""")]
    [InlineData("prefs.json", """{"isNew":1,"HasShowSetBattleGuide":"maybe"}""")]
    [InlineData("prefs.json", """{"isNew":1,"gold":"lots"}""")]
    public void A_bad_file_or_value_brings_back_the_last_good_save_and_says_so(string file, string text)
    {
        var save = rig.Start();
        save.ReduceGold(400);
        save.SetCardValue("gezi_3", "daobing_2");
        rig.Host.Dispose();
        File.WriteAllText(rig.PathOf(file), text);

        save = rig.Start();
        // Gold and the board lie in different stores, yet both come back, whichever file was
        // spoilt.
        Assert.Equal((2000, "daobing_2"), (save.gold, save.GetCardValue("gezi_3")));
        Assert.Equal(Tip.SaveRestored, save.TakeSaveNotice());
        Assert.Equal(text, File.ReadAllText(rig.PathOf($"{file}.damaged-1")));
    }

    /// <summary>
    /// The hero count follows the board. Without prefs.json the gold restarts at 2400, but the hero
    /// on gezi_3 is counted again as 1; without player_json the 2000 gold stays, and the saved
    /// count of 1 drops to 0 with the new board.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", 2400, 1)]
    [InlineData("player_json", 2000, 0)]
    public void When_one_store_starts_afresh_the_other_is_kept_and_they_agree_on_the_hero(
        string lost,
        int gold,
        int heroes
    )
    {
        var save = rig.Start();
        string hero = save.CanBuyHeroList()[0];
        save.ReduceGold(400);
        save.SetCardValue("gezi_3", hero);
        save.AddHeroNumber(1);
        rig.QuitAndLoseLastGoodSave();
        File.Delete(rig.PathOf(lost));

        save = rig.Start();
        Assert.Equal((gold, heroes, false), (save.gold, save.JoinLineupHeroNumber, save.isNew));
        Assert.Equal(heroes > 0 ? hero : "daobing_1", save.GetCardValue("gezi_3"));
        Assert.Equal(TaskVo.Data.Keys, save.playerVo.taskList);
        Assert.Equal(Tip.SavePartlyLost, save.TakeSaveNotice());
    }

    [Fact]
    public void Ids_and_levels_that_the_tables_lack_are_left_out_and_the_originals_kept()
    {
        var save = rig.Start();
        string hero = save.CanBuyHeroList()[0];
        (save.gameLevel, save.mainCastleLevel) = (9999, 0);
        save.SetTutrialStep("nowhere");
        // Here a known cell holds an unknown soldier; the next line has it the other way round.
        save.SetCardValue("gezi_3", "ghost_1");
        save.playerVo.soldierCards["ghost_cell"] = "daobing_1";
        save.AddSoldierStore("ghost_1");
        save.UnLockHero("ghost_1");
        save.UnLockHero(hero);
        save.playerVo.AddHeroLevel(hero, 500);
        save.playerVo.BarracksSoldierList.AddRange([new CardVo { id = "ghost_1" }, CardVo.Rows[0]]);
        save.playerVo.AddBossSoldier(BossNodes.Boss, new SoldierInfo { id = "ghost_1" });
        // The map itself is known, so the entry is dropped for its level alone.
        save.playerVo.MapList.Add(new MapInfo { Level = -5, mapVo = MapVo.Rows[0] });
        save.playerVo.taskList.Add("ghost");
        save.SetBossRefresh(1);

        save = rig.Start();
        Assert.DoesNotContain("ghost", JsonMapper.ToJson(save.playerVo));
        // Numbers out of range move to the nearest end: level 9999 to the highest, castle 0 to 1.
        Assert.Equal((LevelConfigVo.MaxLevel, 1, 0), (save.gameLevel, save.mainCastleLevel, save.IsRefreshBoss));
        // An unknown step counts as the last one, so the player is not sent through the tutorial
        // again.
        Assert.Equal("finish", TutorialVo.Data[save.tutorialStep].next_step);
        Assert.Equal(save.GetHeroRow(hero).level, save.GetHeroLevel(hero));
        Assert.Equal((1, 0), (save.playerVo.BarracksSoldierList.Count, save.playerVo.MapList.Count));
        Assert.Equal(Tip.SaveAmended, save.TakeSaveNotice());
        Assert.Contains("ghost_1", File.ReadAllText(rig.PathOf("player_json.damaged-1")));
        // The amended save was written back, so the next start has nothing to report.
        Assert.Null(rig.Start().TakeSaveNotice());
    }

    /// <summary>
    /// Needs the tables loaded, since it takes its ids from them. The values are awkward on
    /// purpose: 0.15 has no exact binary form, and the map name is outside ASCII.
    /// </summary>
    private static void FillEveryCollection(PlayerVo player)
    {
        player.OnSoldierKill();
        player.OnSoldierKill();
        player.BuyNewCard("daobing_1");
        player.UnLockHero(GameDateManager.Instance.heroList[0]);
        player.AddTaskValue(TaskType.Compose, 1);
        player.AddAchievementValue(AchievementType.Gold, 5);
        player.GetTask(TaskVo.Rows[0].id);
        player.GetAchievement(AchievementVo.Rows[0].id);
        player.AddSoldierStore("daobing_2");
        player.AddBarrckesSoldier(CardVo.Rows[0]);
        player.AddBossSoldier(BossNodes.Boss, new SoldierInfo { id = "daobing_1", hp = 9 });
        (player.SoldierHP["book"], player.SoldierAttack["book"]) = (0.15f, 2);
        player.UnlockMap.Add(3);
        foreach (
            var points in new[] { player.MapList, player.MapEnemyCityList, player.MapCityList, player.MapAwardList }
        )
            points.Add(new MapInfo { Name = "北境", mapVo = MapVo.Rows[0] });
    }
}
