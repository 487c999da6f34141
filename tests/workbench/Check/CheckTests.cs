/*
 * Plants errors in game data, scenes, resources and source text, and checks that the workbench's
 * inspections name each one exactly. Plant swaps one table in a library for an altered copy, and
 * NewBreaks runs TableCheck before and after, so that only the planted error is left. Other tests
 * give ObjectCheck and SourceCheck small libraries built by hand. The last two run CheckCommand as
 * a whole and judge its exit code and printed text.
 */
using System.Text.Json.Nodes;
using Sevenfold.Content;
using Sevenfold.Pilot;
using Sevenfold.Workbench.Check;

namespace Sevenfold.Workbench.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// The value is JSON text, so a string carries its own quotes: "\"2\"" plants a string where a
    /// number is due, and 1.5 a number that is no integer. Some breaks depend on a name put
    /// together from several parts, such as level 11 leading to the row zhousi_11, or 13 to
    /// Redcoin_13.
    /// </summary>
    [Theory]
    [InlineData("SoldierVo", "daobing_1", "move_speed", "\"2\"", "must be a number")]
    [InlineData("SoldierVo", "daobing_1", "attack", "1.5", "must be a 32-bit integer")]
    [InlineData("SoldierVo", "daobing_1", "atack", "1", "is not a member")]
    [InlineData("SoldierVo", "zhousi_2", "active_skill", "\"hail\"", "no row \"hail\" in SkillVo")]
    [InlineData("SoldierVo", "zhousi_10", "limite_level", "11", "no row \"zhousi_11\"")]
    [InlineData("CardVo", "cike_3", "next_id", "\"cike_13\"", "no row \"cike_13\" in CardVo")]
    [InlineData("CardVo", "cike_3", "unlock_icon", "\"Icons/nobody\"", "no Sprite at \"Icons/nobody\"")]
    [InlineData("BoxVo", "box_main", "info_id", "5000", "no row \"5000\" in Tips")]
    [InlineData("LevelConfigVo", "level_7", "enemy_type", "[51]", "51 is no enemy code")]
    [InlineData("LevelConfigVo", "level_7", "enemy_maxlevel", "[13]", "no row \"Redcoin_13\"")]
    [InlineData("LevelConfigVo", "level_1", "Position", "[0,1,2,3,49]", "49 is no free cell")]
    [InlineData("UpCastle", "3", "unlock_troop_pos", "[\"gezi_49\"]", "\"gezi_49\" is no cell")]
    [InlineData("MapVo", "city_1", "reward_num", "[1]", "has 1 items where 3 are read")]
    [InlineData("TutorialVo", "step_1", "next_step", "\"step_99\"", "no row \"step_99\"")]
    public void A_planted_break_is_named_by_file_row_and_field(
        string table,
        string row,
        string field,
        string value,
        string problem
    )
    {
        // Single also fails when one planted error yields two reports. Only the beginning is
        // compared, since a message may go on after the problem.
        var found = Assert.Single(NewBreaks(table, rows => rows[row]![field] = JsonNode.Parse(value)));

        Assert.StartsWith($"{table}.json: {row}: {field}: {problem}", found.ToString());
    }

    [Fact]
    public void A_tip_that_only_code_names_is_missed()
    {
        // The tip's constant formats to the row key 143. No table refers to the row in a way that
        // adds a second break, so the report must come from the use in code.
        var found = Assert.Single(NewBreaks("Tips", rows => rows.Remove($"{Tip.BarracksFull}")));

        Assert.Equal(("Tips.json", "143"), (found.File, found.Row));
    }

    [Fact]
    public void Unwired_fields_failing_builders_and_lost_tutorial_targets_are_found()
    {
        var library = new ResourceLibrary();
        // This Widget keeps its defaults. Only needed is reported: optional is declared nullable,
        // and an empty parts array counts as wired.
        library.AddScene("Main", () => new SceneObject("list", new SceneObject("Canvas").Transform).Add<Widget>());
        // Setting optional to null is allowed here too, but an array that holds a null is a break.
        library.Add("UI/row", () =>
            new SceneObject("row").Add(new Widget { optional = null, parts = [null!] }).SceneObject
        );
        library.Add<TextAsset>("Broken", () => throw new InvalidOperationException("No ink."));
        // Path a is accepted although the scene builds only Canvas/list, since a row exists as the
        // root of UI/row. Path b goes on to a button that nothing builds.
        library.Add("GameDataConfig/TutorialVo", () => new TextAsset(
                """
                { "a": { "id": "a", "mask_path": "Canvas/list/row" }, "b": { "id": "b", "mask_path": "Canvas/list/row/button" } }
                """
            ));

        var breaks = ObjectCheck.Run(library, () => SceneLoader.Load("Main"));

        // The sequences are compared in order: the scene first, then the resources as they were
        // added, then the tutorial paths.
        Assert.Equal(
            [
                "scene Main: Canvas/list: Widget.needed: is not wired",
                "UI/row: row: Widget.needed: is not wired",
                "UI/row: row: Widget.parts: is not wired",
                "Broken: No ink.",
                "TutorialVo.json: b: mask_path: no object at \"Canvas/list/row/button\"",
            ],
            breaks.Select(found => found.ToString())
        );
    }

    [Fact]
    public void Paths_in_code_are_looked_up_whole_or_as_beginnings()
    {
        var library = new ResourceLibrary();
        library.Add("UI/tips", () => new TextAsset(""));
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.PathOf("Toast.cs"),
            """
            Load("UI/tips"); Load("UI/ti" + rest); Load($"UI/t{rest}");
            // Once "UI/toast".
            Load("UI/tip"); Load("Icons/" + name);
            """
        );

        var breaks = SourceCheck.Run(library, folder.Root);

        Assert.Equal(
            ["Toast.cs: line 3: no resource at \"UI/tip\"", "Toast.cs: line 3: no resource at \"Icons/...\""],
            breaks.Select(found => found.ToString())
        );
    }

    [Fact]
    public void A_missing_sprite_and_a_misspelt_field_are_both_named_and_fail_the_check()
    {
        var library = GameContent.CreateLibrary();
        library.Remove("Art/victory");
        Plant(library, "SoldierVo", rows =>
        {
            // In every row, as a slip in the tuning would: no unit could then land a blow.
            foreach (var row in rows.Select(row => row.Value!.AsObject()))
            {
                // A JsonNode can have only one parent, so assigning the attached value itself
                // would throw. The clone carries the value over to the misspelt name before the
                // right one is removed.
                row["attack_sped"] = row["attack_speed"]!.DeepClone();
                row.Remove("attack_speed");
            }
        });
        using var output = new StringWriter();

        int exitCode = CheckCommand.Run(CheckCommand.Inspections(library), output);

        string text = output.ToString();
        Assert.Equal(1, exitCode);
        Assert.Contains("SoldierVo.json: daobing_1: attack_sped: is not a member of SoldierVo", text);
        Assert.Contains("Missing resource: Art/victory (Sprite)", text);
        Assert.Contains("lettering: not run", text);
        // Stack trace lines begin with this text. A failing check must show as plain messages
        // only.
        Assert.DoesNotContain("   at ", text);
    }

    [Fact]
    public void A_check_that_throws_is_one_line_after_what_it_found_and_the_others_still_run()
    {
        // As an iterator, this throws only while its results are being read, after the first break
        // has been handed over. That break must still be printed.
        IEnumerable<Break> FindsOneThenThrows()
        {
            yield return new Break("a.json", "row", "field", "is wrong");
            throw new InvalidOperationException("No ink.");
        }
        // The third inspection would throw if it ran. It is marked as playing the game and must be
        // skipped, because the earlier ones found breaks.
        Inspection[] inspections =
        [
            new("first", FindsOneThenThrows),
            new("second", () => [new Break("b.json", "", "", "is missing")]),
            new("played", () => throw new InvalidOperationException("Must not run."), PlaysTheGame: true),
        ];
        using var output = new StringWriter();

        int exitCode = CheckCommand.Run(inspections, output);

        Assert.Equal(1, exitCode);
        // The count of 2 covers the reported breaks alone. The stopped and the skipped inspection
        // appear as lines of their own and in the closing words.
        Assert.Equal(
            [
                "a.json: row: field: is wrong",
                "first: stopped by InvalidOperationException: No ink.",
                "b.json: is missing",
                "played: not run, since it plays the game, which has the breaks above",
                "breaks: 2, and not every check ran to its end",
            ],
            output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n')
        );
    }

    /// <summary>
    /// Reads the table from the repository, lets the caller alter it, and registers the result
    /// under the same resource name, so later loads get the altered rows. The files on disk stay as
    /// they are.
    /// </summary>
    private static void Plant(ResourceLibrary library, string table, Action<JsonObject> plant)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.TableFolder, table + ".json")))!.AsObject();
        plant(rows);
        library.Add("GameDataConfig/" + table, () => new TextAsset(rows.ToJsonString()));
    }

    /// <summary>
    /// Breaks already in the real tables are taken out, so the tests hold even when the content has
    /// some. Except compares breaks by equality and also merges equal ones.
    /// </summary>
    private static IEnumerable<Break> NewBreaks(string table, Action<JsonObject> plant)
    {
        var library = GameContent.CreateLibrary();
        var before = TableCheck.Run(library);
        Plant(library, table, plant);
        return TableCheck.Run(library).Except(before);
    }

    private sealed class Widget : Component
    {
        /// <summary>
        /// The null! only quiets the compiler. The field is null until it is set, and its type
        /// without a question mark is what makes that a break.
        /// </summary>
        public SceneObject needed = null!;
        public SceneObject? optional;
        public SceneObject[] parts = [];
    }
}
