/*
 * Covers the castle screen and what surrounds it: upgrades and the unlock tile, idle gold, the
 * chest, settings, debug key and console, and starts from damaged data. The tests prepare the
 * save, act by taps, keys, clock changes or console lines, and then read the screen or the save.
 * Several call Restart to show that a value was stored and not only held in memory. The last test
 * builds its own HeadlessHost, because its game is meant to fail while starting.
 */
namespace Sevenfold.Journeys;

public sealed class HubTests
{
    [Fact]
    public void The_castle_rises_for_wood_until_the_wood_runs_out()
    {
        // Wood for exactly one rise: the first tap spends it all and the second is refused.
        using var player = Player.With(edit: _ => UserDBKey.wood.Value = UpCastle.Data["1"].need_wood);
        player.Tap("upCastleBtn");
        player.Tap("upCastleBtn");

        Assert.Equal((2, 0), (player.Save.mainCastleLevel, player.Save.wood));
        Assert.Equal(Tips.Text(Tip.NotEnoughWood), player.Toast);
    }

    /// <summary>
    /// A null card expects the tile to be hidden, which is the case from castle level 53 on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Language.English, "Archer")]
    [InlineData(9, 1, Language.English, "Poseidon")]
    [InlineData(30, 40, Language.English, "Archangel")] // The bear of castle level 33 has come with the game level.
    [InlineData(52, 1, Language.English, "Dragon Rider")]
    [InlineData(52, 1, Language.Chinese, "龙骑士")]
    [InlineData(53, 1, Language.English, null)] // What is gated higher opens by the game level alone.
    [InlineData(60, 1, Language.English, null)]
    public void The_unlock_tile_names_what_the_castle_opens_next_and_is_gone_when_nothing_is_left(
        int castle,
        int level,
        Language language,
        string? card
    )
    {
        using var player = Player.With(
            level: level,
            castle: castle,
            options: new HeadlessOptions { Language = language }
        );

        Assert.Equal(card is not null, player.Sees("unlockHeroNode"));
        if (card is not null)
            Assert.Equal(card, player.Game.mainUI.unlockHeroTips_2.Text);
        Assert.True(player.CanTap("goldCastleBtn"));
    }

    [Fact]
    public void The_unlock_tile_takes_the_name_that_the_card_carries_and_leaves_with_the_last_card()
    {
        // Pays for exactly two rises, from 51 to 53, the level at which the tile goes.
        using var player = Player.With(castle: 51, edit: _ =>
            UserDBKey.wood.Value = UpCastle.Data["51"].need_wood + UpCastle.Data["52"].need_wood
        );
        // A kind whose English word no list of names holds.
        var cards = (IDictionary<string, CardVo>)CardVo.Data;
        cards["qilong_1"] = cards["qilong_1"] with { name = "Wyvern" };

        player.Tap("upCastleBtn");
        Assert.Equal("Dragon Rider", player.Game.mainUI.unlockHeroTips_2.Text);
        player.Tap("upCastleBtn");
        Assert.Equal(53, player.Save.mainCastleLevel);
        Assert.False(player.Sees("unlockHeroNode"));
    }

    [Theory]
    [InlineData("dunbing_1", "qiangbing_1")]
    [InlineData("bosaidong_1", "fashi_1")]
    public void The_castle_shows_what_its_next_levels_unlock_and_not_what_it_has_just_unlocked(string now, string next)
    {
        // Puts the castle at the very level that unlocks the first card. A comparison that
        // included the current level would still show that card instead of the next.
        using var player = Player.With(edit: save => save.mainCastleLevel = CardVo.Data[now].unlock_value);

        var icon = player.Game.mainUI.unlockHeroicon.Sprite;
        // unlock_icon is a path, and its last segment is the sprite's name.
        Assert.Equal(CardVo.Data[next].unlock_icon.Split('/')[^1], icon?.Name);
    }

    /// <summary>
    /// Idle gold here comes to one for each second away, so 20 minutes give 1,200. The margin of 5
    /// takes in the seconds played since the restart. A clock set back by 5,000 minutes has to
    /// count as 0 and not as a negative time.
    /// </summary>
    [Theory]
    [InlineData(20, 1200)]
    [InlineData(-5000, 0)]
    public void Time_away_counts_towards_idle_gold_and_a_clock_set_back_takes_none(int minutes, int seconds)
    {
        using var player = Player.With();
        player.Host.Clock.UtcNow += TimeSpan.FromMinutes(minutes);
        player.Restart();
        player.Wait(2.5f);

        Assert.InRange(player.Game.timeGold, seconds, seconds + 5);
    }

    [Fact]
    public void Time_spent_watching_the_castle_is_not_paid_again_as_time_away()
    {
        using var player = Player.With();
        player.Wait(60);
        player.Restart();
        player.Wait(2.5f);

        // The minute on screen is worth about 60; paid a second time as time away, it would come
        // to about 120.
        Assert.InRange(player.Game.timeGold, 55, 65);
    }

    [Fact]
    public void The_first_chest_is_free_and_the_next_costs_a_video()
    {
        // The box is set to full by hand here and again further down, because claiming the chest
        // empties it.
        using var player = Player.With(level: 9, edit: _ => UserDBKey.gameMainBox.Value = DEFINE.GAME_MAIN_BOX_TOTAL);
        player.Tap("BoxBtn");
        player.Tap("GetBoxUI/btnGet");
        player.Tap("BoxBtn");
        Assert.Equal(Tips.Text(Tip.MainBoxNotFull), player.Toast);
        Assert.Empty(player.Host.Analytics.Events("adv_btn_click"));

        UserDBKey.gameMainBox.Value = DEFINE.GAME_MAIN_BOX_TOTAL;
        player.Tap("BoxBtn");
        player.Tap("GetBoxUI/btnGet");
        Assert.Single(player.Host.Analytics.Events("adv_btn_click"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_task_point_shows_when_either_a_task_or_an_achievement_can_be_claimed(bool task)
    {
        using var player = Player.With(level: 12);
        var point = player.Game.mainUI.taskRedPoingt.SceneObject;
        Assert.False(point.ActiveSelf);

        if (task)
            player.Save.AddTaskValue(TaskType.Compose, 1000);
        else
            player.Save.AddAchievementValue(AchievementType.Compose, 1000);
        // Both checks run in both cases and in this order, so an achievement check that finds
        // nothing must not put out the point that the task check has lit.
        player.Game.CheckTaskCanGet();
        player.Game.CheckAchievementCanGet();

        Assert.True(point.ActiveSelf);
    }

    [Fact]
    public void A_button_of_the_line_up_is_not_pointed_out_while_the_castle_hides_it()
    {
        using var player = Player.With(level: 10, edit: save => save.HasShowFightFuBenBtn = false);
        player.Wait(2);
        // The flag must still be false after two seconds: the hint is not used up while its button
        // is out of sight.
        Assert.False(player.Save.HasShowFightFuBenBtn);
        Assert.True(player.CanTap("btnStartGame"));
    }

    [Fact]
    public void The_settings_open_showing_what_was_stored()
    {
        using var player = Player.With();
        player.Tap("btnSet");
        player.Tap("SettingUI/Music");
        player.Restart();
        player.Tap("btnSet");

        Assert.False(SoundManager.Instance.doMusic);
        // Music is the first switch and was turned off; the second was not touched and stays on.
        Assert.Equal(
            [false, true],
            player.Game.settingUI.SceneObject.GetAllInChildren<OnOffSwitchUI>().Select(toggle => toggle.IsOn)
        );
    }

    [Fact]
    public void A_switch_flips_on_every_press_however_quick()
    {
        using var player = Player.With();
        player.Tap("btnSet");
        player.Tap("SettingUI/Music");
        Assert.False(SoundManager.Instance.doMusic);

        player.Wait(1);
        // From off, two flips end at off again; were the second click dropped, the music would be
        // on. The wait before it keeps the earlier tap from pairing with this one.
        player.DoubleTap("SettingUI/Music", gap: 0.06f);
        Assert.False(SoundManager.Instance.doMusic);
        player.Tap("SettingUI/Music");
        Assert.True(SoundManager.Instance.doMusic);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 54)]
    public void The_castle_key_works_only_in_a_debug_run_with_the_console_closed(
        bool debug,
        bool consoleOpen,
        int castle
    )
    {
        using var player = Player.With(options: new HeadlessOptions { IsDebug = debug });
        // The flag is static, so each case sets it and takes nothing over from the one before.
        DebugConsole.IsTakingText = consoleOpen;
        player.Host.Input.PressKey(Key.A);
        player.Host.Step(3);
        player.Restart();

        Assert.Equal(castle, player.Save.mainCastleLevel);
    }

    [Fact]
    public void The_console_refuses_what_no_table_holds()
    {
        using var player = Player.With(board: [], options: new HeadlessOptions { IsDebug = true });
        // Three of the five lines are refused: level 999, castle level 0 and dragon. Level 7 and
        // fashi go through, and the restart shows that they alone reached the save.
        foreach (
            string line in new[] { "level 7", "level 999", "SetMainCity 0", "yuancheng fashi", "yuancheng dragon" }
        )
            DebugConsole.Execute(line);
        Assert.Equal(3, DebugConsole.Lines.Count(line => line.StartsWith("There is no", StringComparison.Ordinal)));
        player.Restart();

        Assert.Equal((7, 1), (player.Save.gameLevel, player.Save.mainCastleLevel));
        Assert.Equal(["fashi_1"], player.Cards);
    }

    [Fact]
    public void A_damaged_save_gives_way_to_the_last_good_one_and_the_player_is_told()
    {
        using var player = Player.With(board: [("gezi_3", "daobing_2")]);
        // The host is disposed of first, so that the running game cannot write its save over the
        // broken file.
        player.Host.Dispose();
        File.WriteAllText(Path.Join(player.Options.DataFolder, "player_json"), "{ cut");
        player.Restart();
        player.WaitUntil(() => player.Toast == Tips.Text(Tip.SaveRestored), withinSeconds: 3);

        Assert.Equal(["daobing_2"], player.Cards);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_table_that_cannot_be_read_stops_the_start_with_a_notice_in_the_players_language_and_its_name_in_the_log(
        Language language
    )
    {
        // The broken table is put under CardVo's key before the host is made, so the start itself
        // meets it. FailsOnError is off because an error is expected.
        var library = Content.GameContent.CreateLibrary();
        library.Add("GameDataConfig/CardVo", () => new TextAsset("{ broken"));
        using var host = new HeadlessHost(library, new HeadlessOptions { Language = language })
        {
            FailsOnError = false,
        };
        Content.GameContent.Start();
        host.Run(2);

        var notice = SceneObject.FindComponent<LoadingWindoWUI>()!.failureTxt;
        Assert.True(notice.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain("CardVo", notice.Text, StringComparison.Ordinal);
        bool chinese = language == Language.Chinese;
        // The Chinese notice must hold Han characters and no ASCII letters, the English one the
        // reverse, so a mixed text fails in either language.
        Assert.Equal((chinese, !chinese), (notice.Text.Any(IsHan), notice.Text.Any(char.IsAsciiLetter)));
        Assert.Contains(host.Lines, line =>
            line.Severity == Severity.Error && line.Text.Contains("CardVo", StringComparison.Ordinal)
        );

        static bool IsHan(char letter) => letter is >= '\u4e00' and <= '\u9fff';
    }
}
