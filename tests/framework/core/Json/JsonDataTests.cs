/*
 * Checks JsonData, the editable JSON tree: its conversion to .NET types, its edits through the
 * dictionary interfaces, and its strict kinds. Most inputs are short texts with single quotes that
 * Parse turns into a node, and ToObject then converts that node to the wanted type. Tests that
 * expect logged errors create a HeadlessHost first and take the errors from it. Depth limits are
 * checked both on text and on trees built in code, because the latter never pass the reader.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Framework.Tests;

public sealed class JsonDataTests
{
    public enum Difficulty
    {
        Easy,
        Hard,
    }

    /// <summary>
    /// A mismatch of simple kinds gives the default of the target instead of an error: 5.0 as int
    /// is 0, 7 as string is null, 1 as bool is false. A dictionary with long keys comes back empty.
    /// 6000000000 is too large for int but still converts to double.
    /// </summary>
    public static TheoryData<string, Type, object?> Conversions =>
        new()
        {
            { "5", typeof(int), 5 },
            { "5", typeof(long), 5L },
            { "5", typeof(double), 5.0 },
            { "6000000000", typeof(double), 6e9 },
            { "5.0", typeof(int), 0 },
            { "0.5", typeof(float), 0.5f },
            { "'0.5'", typeof(float), 0.5f },
            { "7", typeof(string), null },
            { "1", typeof(bool), false },
            { "'Hard'", typeof(Difficulty), Difficulty.Hard },
            { "1", typeof(Difficulty), Difficulty.Hard },
            { "['a','b']", typeof(string[]), new[] { "a", "b" } },
            {
                "[[1],[2,3]]",
                typeof(List<int[]>),
                new List<int[]>([
                    [1],
                    [2, 3],
                ])
            },
            { "{'0.5':1}", typeof(Dictionary<float, int>), new Dictionary<float, int>([new(0.5f, 1)]) },
            { "{'1':1}", typeof(Dictionary<long, int>), new Dictionary<long, int>() },
        };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void A_value_becomes_what_the_target_type_asks_for_in_any_culture(string value, Type type, object? expected)
    {
        using var culture = new CommaCulture();

        Assert.Equal(expected, Parse(value).ToObject(type));
    }

    /// <summary>
    /// These mismatches throw, unlike the ones that yield defaults. Enum names must match in case,
    /// and the keys '1' and '01' both parse to 1, so the second is a duplicate.
    /// </summary>
    [Theory]
    [InlineData("[1,null]", typeof(List<int>), typeof(JsonException))]
    [InlineData("{}", typeof(int[]), typeof(JsonException))]
    [InlineData("5", typeof(short), typeof(JsonException))]
    [InlineData("true", typeof(float), typeof(FormatException))]
    [InlineData("'hard'", typeof(Difficulty), typeof(ArgumentException))]
    [InlineData("{'1':'a','01':'b'}", typeof(Dictionary<int, string>), typeof(ArgumentException))]
    public void A_value_that_does_not_fit_the_type_fails(string value, Type type, Type error) =>
        Assert.Throws(error, () => Parse(value).ToObject(type));

    [Fact]
    public void A_record_takes_the_members_that_it_names_exactly_and_loses_one_that_cannot_be_made()
    {
        using var host = new HeadlessHost();

        var row = (Row)Parse("{'Hp':null,'Name':'a','speed':9,'other':[],'Link':{}}").ToObject(typeof(Row))!;

        // A null sets Hp to 0 in place of its initial 1, and Name is set through its private
        // setter. 'speed' differs from Speed in case, so 2 stays. Uri has no parameterless
        // constructor, so Link ends as null, and the two log lines report it.
        Assert.Equal((0, "a", 2f, null), (row.Hp, row.Name, row.Speed, row.Link));
        Assert.Collection(
            host.TakeErrors(),
            line => Assert.Equal("not support parse type Uri", line.Text),
            line => Assert.IsType<MissingMethodException>(line.Exception)
        );
    }

    [Fact]
    public void Edits_at_any_depth_show_in_the_text_and_members_keep_their_order()
    {
        var root = new JsonData
        {
            ["a"] = 1,
            ["b"] = new JsonData { true },
        };
        Assert.Equal("""{"a":1,"b":[true]}""", root.ToJson());

        // The root has already been written once, so its text must follow a change made only in a
        // nested node.
        root["b"]![0]!.SetString("x");
        Assert.Equal("""{"a":1,"b":["x"]}""", root.ToJson());

        ((IOrderedDictionary)root).Insert(1, "c", null);
        ((IDictionary)root).Remove("a");
        ((IDictionary)root).Add("a", 2L);
        // The order went from a,b to a,c,b, then c,b, then c,b,a, so index 0 is now c.
        root[0] = 0.5;
        Assert.Equal("""{"c":0.5,"b":["x"],"a":2}""", root.ToJson());

        // A tree that holds itself has no finite text, so writing must end in an exception and not
        // in endless recursion.
        root["self"] = root;
        Assert.Throws<JsonException>(root.ToJson);
    }

    [Fact]
    public void A_tree_as_deep_as_the_reader_allows_converts_and_one_deeper_or_holding_itself_is_refused()
    {
        // MaxDepth - 1 wrappers plus the innermost {} make exactly MaxDepth nested objects.
        string deepest = string.Concat(Enumerable.Repeat("{'Next':", JsonReader.MaxDepth - 1)) + "{}";
        deepest += new string('}', JsonReader.MaxDepth - 1);
        Assert.IsType<Chain>(JsonMapper.ToObject(deepest).ToObject(typeof(Chain)));

        // This tree is built without the reader, so ToObject has to enforce a depth limit itself.
        var deeper = new JsonData();
        for (int level = 0; level < JsonReader.MaxDepth + 10; level++)
            deeper = new JsonData { ["Next"] = deeper };
        var cyclic = new JsonData { ["Next"] = null };
        cyclic["Next"] = cyclic;
        var cyclicList = new JsonData { cyclic };

        Assert.Throws<JsonException>(() => deeper.ToObject(typeof(Chain)));
        Assert.Throws<JsonException>(() => cyclic.ToObject(typeof(Chain)));
        Assert.Throws<JsonException>(() => cyclicList.ToObject(typeof(List<Chain>)));
    }

    /// <summary>
    /// An int node equals another int node but not a long one, and it converts to neither long nor
    /// double. Arrays are not compared by content, as two empty ones differ. A new JsonData has no
    /// kind yet, so even Count throws.
    /// </summary>
    [Fact]
    public void A_value_is_only_ever_of_its_own_kind()
    {
        JsonData five = 5;

        Assert.True(five.Equals(new JsonData((object)5)));
        Assert.False(five.Equals(new JsonData(5L)));
        Assert.False(Parse("[]").Equals(Parse("[]")));
        Assert.Throws<InvalidCastException>(() => (long)five);
        Assert.Throws<InvalidOperationException>(() => five.GetDouble());
        Assert.Throws<InvalidOperationException>(() => five.Keys);
        Assert.Throws<InvalidOperationException>(() => five.Add(1));
        Assert.Throws<InvalidOperationException>(() => new JsonData().Count);
        // The cast to object selects the constructor that judges the value by its runtime type,
        // and that one refuses float.
        Assert.Throws<ArgumentException>(() => new JsonData((object)5f));
    }

    /// <summary>
    /// The reader does not accept a bare value at the top level, so "5" is read as "[5]" and the
    /// first element is returned.
    /// </summary>
    private static JsonData Parse(string value) => JsonMapper.ToObject($"[{value}]")[0]!;

    private sealed class Chain
    {
        public Chain? Next { get; set; }
    }

    /// <summary>
    /// The initial values differ from the type defaults, so a test can tell an untouched member
    /// from one that was reset.
    /// </summary>
    public sealed class Row
    {
        public int Hp = 1;
        public float Speed = 2;
        public Uri? Link = new("about:blank");

        public string? Name { get; private set; }
    }
}
