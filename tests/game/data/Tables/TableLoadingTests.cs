/*
 * Checks how tables are read, reported when bad, and queried, on small tables written into the
 * tests. HostWith supplies a text for each path the loader asks for, and Loaded also runs InitDate
 * to its end; tests that watch the load itself call HostWith and start InitDate themselves. The
 * rows land in static tables and in GameDateManager.Instance, so a host has to be loaded before a
 * query.
 */
namespace Sevenfold.Tests;

public sealed class TableLoadingTests
{
    [Fact]
    public void Tables_arrive_in_23rds_and_the_hero_list_is_ready_on_completion()
    {
        // The outer keys differ from the ids: the list takes the ids of the rows with type 1 in
        // the order of the file, so b, then a, without c.
        using var host = HostWith(("CardVo", """{"a":{"id":"b","type":1},"c":{"id":"c"},"d":{"id":"a","type":1}}"""));
        var result = GameDateManager.Instance.InitDate();
        List<float> progress = [];
        List<string> heroes = [];
        result.Callbackable().OnProgressCallback(progress.Add);
        // The list is copied inside the callback, which proves it was ready by then and not merely
        // some frames later.
        result.Callbackable().OnCallback(_ => heroes.AddRange(GameDateManager.Instance.heroList));
        host.RunUntil(() => result.IsDone);

        // The last of the 23 parts arrives as completion, so 23/23 is never reported as progress.
        Assert.Equal(Enumerable.Range(1, 22).Select(k => k / 23f), progress);
        Assert.Equal(["b", "a"], heroes);
    }

    [Fact]
    public void Rows_are_keyed_by_id_and_a_repeated_id_or_level_number_takes_the_later_row()
    {
        // Row z replaces x but keeps the place of a, so the 9 of x is gone and the highest level
        // is 3. Rows y and w share level 3, and w, the later, wins.
        const string levels = """
            {"x":{"id":"a","show_level":9},"y":{"id":"b","show_level":3},
             "z":{"id":"a","show_level":1,"Gold":5},"w":{"id":"c","show_level":3}}
            """;
        // A text that is blank or only a comment gives an empty table and not a failed load.
        using var host = Loaded(("LevelConfigVo", levels), ("SkillVo", ""), ("BulletVo", "// none yet"));

        Assert.Equal(["a", "b", "c"], LevelConfigVo.Data.Keys);
        Assert.Null(LevelConfigVo.GetById("x"));
        Assert.Equal(
            (5, "c", 3),
            (LevelConfigVo.GetById("a")!.Gold, LevelConfigVo.GetById(3)!.id, LevelConfigVo.MaxLevel)
        );
        Assert.Empty(SkillVo.Data);
        Assert.Empty(BulletVo.Data);
    }

    [Fact]
    public void The_first_level_of_a_kind_is_its_lowest_number_wherever_its_row_stands()
    {
        const string levels = """
            {"a":{"id":"a","show_level":9,"LevelType":5},"b":{"id":"b","show_level":3,"LevelType":5},
             "c":{"id":"c","show_level":4,"LevelType":2}}
            """;
        using var host = Loaded(("LevelConfigVo", levels));

        Assert.Equal((3, 4), (LevelConfigVo.FirstOf(LevelType.Boss), LevelConfigVo.FirstOf(LevelType.Coin)));
        // A kind without rows throws and names the kind, so no made-up level number gets out.
        var missing = Assert.Throws<KeyNotFoundException>(() => LevelConfigVo.FirstOf(LevelType.Wood));
        Assert.Contains("Wood", missing.Message);
    }

    /// <summary>
    /// A null leaves the file out. The broken JSON has an empty reason, as the parser's wording is
    /// not fixed here.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("""{"a":{"id":"a"}""", "")]
    [InlineData("[1]", "not a JSON object")]
    [InlineData("""{"nameless":{"info":"x"}}""", "\"nameless\" has no id")]
    [InlineData("""{"odd":{"id":"odd","attack":true}}""", "\"odd\"")]
    public void A_bad_table_fails_the_load_with_its_name_and_the_reason(string? text, string reason)
    {
        using var host = HostWith(("SkillVo", text));
        // The error is expected, so the host must not fail the test over it.
        host.FailsOnError = false;
        var result = GameDateManager.Instance.InitDate();
        host.RunUntil(() => result.IsDone);

        string message = Assert.IsType<TableLoadException>(result.Exception).Message;
        Assert.Matches($"SkillVo: .*{reason}", message);
        Assert.Contains(host.TakeErrors(), line => line.Text == message);
    }

    [Fact]
    public void A_scaled_unit_is_a_copy_with_whole_stats()
    {
        using var host = Loaded(("SoldierVo", """{"a":{"id":"a_1","hp":100,"defense":3.0,"move_speed":3.5}}"""));
        var (shared, scaled) = (SoldierVo.GetById("a_1")!, SoldierVo.GetById("a_1", 1.5f)!);

        // Fractions go: 3 * 1.5 = 4.5 becomes 4, and 3.5 * 1.5 = 5.25 becomes 5.
        Assert.Equal((150, 4f, 5f, 100), (scaled.hp, scaled.defense, scaled.move_speed, shared.hp));
        // A factor this close to 1 returns the shared row itself, so a caller may not write to the
        // result without thought for other users.
        Assert.Same(shared, SoldierVo.GetById("a_1", 1.0005f));
    }

    [Fact]
    public void A_heros_stats_and_prices_come_from_the_row_of_its_level()
    {
        const string units = """
            {"1":{"id":"king_1","hp":10,"attack":1,"prices_num":2},"2":{"id":"king_2","hp":20,"attack":3,"prices_num":5}}
            """;
        using var host = Loaded(("SoldierVo", units));
        var tables = GameDateManager.Instance;

        // The level asked for outweighs the one in the id: king_1 at level 2 reads the row king_2.
        Assert.Equal((20f, 3d), (tables.GetHpByLevel("king_1", 2), tables.GetAttackByLevel("king_1", 2)));
        Assert.Equal(2, tables.GetHeroPriceByLevel("king", 1));
        // A level past the end gives the last row.
        Assert.Equal("king_2", tables.GetHeroRow("king_1", int.MaxValue).id);
    }

    /// <summary>
    /// With a threshold of 3 a hero opens at 3 and a soldier at 4. A threshold of -1 never opens a
    /// soldier here, and type 0 opens neither.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3, true, false)]
    [InlineData(1, 3, 4, true, true)]
    [InlineData(1, 3, 2, false, false)]
    [InlineData(1, -1, 9, true, false)]
    [InlineData(0, 0, 9, false, false)]
    public void A_hero_unlocks_at_its_level_and_a_soldier_one_above(
        int type,
        int from,
        int level,
        bool hero,
        bool soldier
    )
    {
        using var host = new HeadlessHost();
        var card = new CardVo { unlock_type = type, unlock_value = from };

        Assert.Equal(hero, GameDateManager.Instance.CardCanBuy(card, level, isHero: true));
        Assert.Equal(soldier, GameDateManager.Instance.CardCanBuy(card, level, isHero: false));
    }

    [Fact]
    public void A_query_for_what_a_table_lacks_has_a_neutral_answer()
    {
        using var host = Loaded(
            ("GachaVo", """{"1":{"id":"a"},"2":{"id":"b"}}"""),
            ("TaskVo", """{"1":{"id":"odd","type":6}}"""),
            ("AttackPower", """{"1":{"id":"cike","fashi":2.5}}""")
        );
        var tables = GameDateManager.Instance;

        Assert.Equal([null, "a", "b", null], Enumerable.Range(-1, 4).Select(i => tables.GetGachaVoByIndex(i)?.id));
        // No row here is marked as the hero's, and the answer is the row count, an index for which
        // the lookup above gives null.
        Assert.Equal(2, tables.GetHeroCardGachaIndex());
        Assert.Equal("empty", tables.GetTaskInfo("odd"));
        Assert.Equal(2.5, tables.GetPowerBySoldierType("cike", "fashi"));
        Assert.Equal(1, tables.GetPowerBySoldierType("cike", "Fashi"));
        Assert.Equal(1, tables.GetPowerBySoldierType("fashi", "cike"));
        Assert.Null(tables.GetSiginVo("x"));
        // Only the unknown attacker and the unknown key are logged; the unknown column "Fashi"
        // gives 1 in silence.
        Assert.Equal(
            ["GetPowerBySoldierType  empty------attackerType:fashi", "GetSiginVo  empty---key:x"],
            host.Lines.Select(line => line.Text)
        );
    }

    // Every table is empty but for those given; a null text leaves the file out.
    private static HeadlessHost HostWith(params (string Table, string? Text)[] tables)
    {
        var texts = tables.ToDictionary(table => $"GameDataConfig/{table.Table}", table => table.Text);
        var library = new ResourceLibrary();
        foreach (string path in GameDateManager.TablePaths)
        {
            // A table that was not given falls back to "{}", while one given as null fails the
            // pattern and is not added. A name outside TablePaths is never looked up.
            if (texts.GetValueOrDefault(path, "{}") is { } text)
                library.Add(path, () => new TextAsset(text));
        }
        return new HeadlessHost(library);
    }

    private static HeadlessHost Loaded(params (string Table, string? Text)[] tables)
    {
        var host = HostWith(tables);
        var result = GameDateManager.Instance.InitDate();
        host.RunUntil(() => result.IsDone);
        return host;
    }
}
