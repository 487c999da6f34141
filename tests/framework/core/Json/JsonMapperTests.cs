/*
 * Checks JsonMapper, which writes objects as JSON and reads them back as typed values, and the
 * JsonWriter beneath it. Values go through one-element arrays, since a bare value is refused at
 * the top level. Registered exporters and importers have a scope: those made outside an engine are
 * shared, and those made under a HeadlessHost stay hidden from other engines. The thread helpers
 * at the end run work with or without the caller's execution context to reach these scopes. Shared
 * registrations outlive an engine, so the tests that make them also remove them.
 */
using System.Globalization;

namespace Framework.Tests;

public sealed class JsonMapperTests
{
    /// <summary>
    /// Floats are written as doubles, so 0.1f shows extra digits yet reads back as the same float,
    /// and 3f keeps ".0". An enum is written as a number when it is a value, but by name when it is
    /// a key. The keys "Count" and "Keys" check that entries are not confused with the dictionary's
    /// own members.
    /// </summary>
    public static TheoryData<object, string> Values =>
        new()
        {
            { 3f, "3.0" },
            { 0.1f, "0.100000001490116" },
            { 1e-5, "1E-05" },
            { double.MaxValue, "1.7976931348623157E+308" },
            { 1.25m, "1.25" },
            { (byte)7, "7" },
            { 5L, "5" },
            { uint.MaxValue, "4294967295" },
            { 6000000000UL, "6000000000" },
            { ulong.MaxValue, "18446744073709551615" },
            { 'x', "'x'" },
            { "中/\v\n\\", @"'\u4E2D/\u000B\n\\'" },
            { DayOfWeek.Friday, "5" },
            { new DateTime(2024, 3, 5, 14, 7, 9), "'03/05/2024 14:07:09'" },
            { new Vector3(1, 2, 0.5f), "{'x':1.0,'y':2.0,'z':0.5}" },
            { new Dictionary<float, int>([new(1.5f, 2)]), "{'1.5':2}" },
            { new Dictionary<DayOfWeek, bool>([new(DayOfWeek.Monday, true)]), "{'Monday':true}" },
            { new Dictionary<string, int>([new("Count", 1), new("Keys", 2)]), "{'Count':1,'Keys':2}" },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_is_written_in_one_form_and_read_back_equal_in_any_culture(object value, string text)
    {
        using var culture = new CommaCulture();
        // The array has the runtime type of the value as its element type, so the reader knows
        // what to produce and not just object.
        var array = Array.CreateInstance(value.GetType(), 1);
        array.SetValue(value, 0);

        string written = JsonMapper.ToJson(array);

        Assert.Equal($"[{text.Replace('\'', '"')}]", written);
        Assert.Equal(array, JsonMapper.ToObject(written, array.GetType()));
    }

    [Fact]
    public void The_typed_reader_zeroes_a_null_number_in_an_array_and_takes_member_names_in_their_own_case()
    {
        Assert.Equal([1, 0, 3], JsonMapper.ToObject<int[]>("[1,null,3]")!);
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Wednesday], JsonMapper.ToObject<DayOfWeek[]>("['Friday',3]")!);
        // Keys are read by another rule, which ignores the case.
        Assert.Equal(2, JsonMapper.ToObject<Dictionary<DayOfWeek, int>>("{'monday':2}")![DayOfWeek.Monday]);

        // ThrowsAny also accepts subclasses such as ArgumentNullException, while Throws on the
        // next line demands exactly ArgumentException. A null is refused in a List<int>, although
        // an int[] takes it as 0.
        Assert.ThrowsAny<ArgumentException>(() => JsonMapper.ToObject<List<int>>("[1,null]"));
        Assert.Throws<ArgumentException>(() => JsonMapper.ToObject<DayOfWeek[]>("['friday']"));
    }

    [Fact]
    public void A_record_writes_properties_then_fields_and_reads_what_it_knows()
    {
        var hero = JsonMapper.ToObject<Hero>(
            "{'bag':{'2':7},'lost':{'a':[1,{}]},'level':null,'hp':1,'Tags':['b'],'Twice':9,'extra':{'k':[1]}}"
        );

        // The text adds "b" to the existing Tags list, sets level from 3 to 0 by null, and skips
        // 'lost' with all that it contains. Twice has no setter, so the 9 is ignored and 0 * 2 is
        // written. id is absent from the text and keeps its initial value, and the static field is
        // not written.
        Assert.Equal(
            """{"Tags":["a","b"],"Twice":0,"id":"kept","level":0,"hp":1.0,"bag":{"2":7},"extra":{"k":[1]}}""",
            JsonMapper.ToJson(hero)
        );
    }

    [Theory]
    [InlineData("{'hp':'1'}", "Can't assign value '1' (type System.String) to type System.Single")]
    [InlineData("{'level':6000000000}", "Can't assign value '6000000000' (type System.Int64) to type System.Int32")]
    [InlineData("{'id':[]}", "Type System.String can't act as an array")]
    [InlineData("{'lost':1}", "The type Framework.Tests.JsonMapperTests+Hero doesn't have the property 'lost'")]
    public void Text_that_does_not_fit_the_record_is_refused(string text, string message)
    {
        // Unknown members are skipped by default, so this must be switched off for 'lost' to be an
        // error.
        var reader = new JsonReader(text) { SkipNonMembers = false };

        Assert.Equal(message, Assert.Throws<JsonException>(() => JsonMapper.ToObject<Hero>(reader)).Message);
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_and_leaves_nothing_behind()
    {
        // Wraps the number 1 in the given count of arrays: Nested(2) is [[1]].
        static object Nested(int containers) => containers == 0 ? 1 : new[] { Nested(containers - 1) };

        object?[] refused = [new[] { double.NaN }, new[] { float.PositiveInfinity }, 5, null, Nested(101)];
        Assert.All(refused, value => Assert.Throws<JsonException>(() => JsonMapper.ToJson(value)));
        // 100 levels is the deepest that is written. This success right after the failures also
        // shows that a broken-off write leaves no half-written text for the next call.
        Assert.Equal(new string('[', 100) + "1" + new string(']', 100), JsonMapper.ToJson(Nested(100)));
    }

    [Fact]
    public void Registered_conversions_apply_until_they_are_removed()
    {
        using var host = new HeadlessHost();
        JsonMapper.RegisterExporter<Version>(
            (version, writer) => writer.Write(JsonMapper.ToJson(new[] { version.Major }))
        );
        JsonMapper.RegisterImporter<string, Version>(Version.Parse);

        Assert.Equal("""["[1]"]""", JsonMapper.ToJson(new[] { new Version(1, 2) }));
        Assert.Equal([new Version(1, 2)], JsonMapper.ToObject<List<Version>>("['1.2']"));

        JsonMapper.UnregisterExporters();
        JsonMapper.UnregisterImporters();
        // Without the exporter, Version is written as a plain record again, with Minor among its
        // properties.
        Assert.Contains("Minor", JsonMapper.ToJson(new[] { new Version(1, 2) }));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<List<Version>>("['1.2']"));
    }

    [Fact]
    public void Conversions_work_with_no_engine_and_on_any_thread_while_each_engine_keeps_its_own()
    {
        OutsideEveryEngine(() =>
        {
            JsonMapper.RegisterExporter<Token>((token, writer) => writer.Write($"token {token.Value}"));
            JsonMapper.RegisterImporter<string, Token>(text => new Token(
                int.Parse(text[6..], CultureInfo.InvariantCulture)
            ));
        });

        using var host = new HeadlessHost();
        JsonMapper.RegisterExporter<Mark>((mark, writer) => writer.Write(mark.Name));
        string? outside = null;
        // The thread without an engine sees both the Mark exporter of this host and the shared
        // Token exporter. The other engine sees only the shared one and writes Mark as a plain
        // record.
        OutsideEveryEngine(() => outside = Export(new Mark("flag")) + Export(new Token(1)));
        string? otherEngine = null;
        OnOwnEngine(() => otherEngine = Export(new Mark("flag")) + Export(new Token(2)));

        Assert.Equal("""["token 3"]""", Export(new Token(3)));
        Assert.Equal([new Token(4)], JsonMapper.ToObject<Token[]>("""["token 4"]""")!);
        Assert.Equal("""["flag"]["token 1"]""", outside);
        Assert.Equal("""[{"Name":"flag"}]["token 2"]""", otherEngine);
        OutsideEveryEngine(() =>
        {
            JsonMapper.UnregisterExporters();
            JsonMapper.UnregisterImporters();
            outside = Export(new Token(5));
        });
        Assert.Equal("""[{"Value":5}]""", outside);
    }

    [Fact]
    public void An_engine_that_removes_its_exporters_leaves_everyone_else_theirs()
    {
        OutsideEveryEngine(() => JsonMapper.RegisterExporter<Stamp>((_, writer) => writer.Write("shared stamp")));
        using var host = new HeadlessHost();
        JsonMapper.RegisterExporter<Seal>((_, writer) => writer.Write("my seal"));
        string? otherEngine = null;
        OnOwnEngine(() =>
        {
            JsonMapper.RegisterExporter<Seal>((_, writer) => writer.Write("other seal"));
            // After this call the engine finds no exporters at all, not even the shared Stamp one,
            // so both values become {}. The shared registration itself stays for everyone else.
            JsonMapper.UnregisterExporters();
            otherEngine = Export(new Seal()) + Export(new Stamp());
        });
        string? outside = null;
        OutsideEveryEngine(() => outside = Export(new Seal()) + Export(new Stamp()));

        Assert.Equal("""[{}][{}]""", otherEngine);
        Assert.Equal("""["my seal"]["shared stamp"]""", outside);
        Assert.Equal("""["my seal"]["shared stamp"]""", Export(new Seal()) + Export(new Stamp()));

        JsonMapper.UnregisterExporters();
        // The host's own removal leaves shared exporters in place, so Stamp needs this second
        // removal from outside; otherwise it would stay registered for later tests.
        OutsideEveryEngine(() =>
        {
            JsonMapper.UnregisterExporters();
            outside = Export(new Seal()) + Export(new Stamp());
        });
        Assert.Equal("""[{}][{}]""", outside);
    }

    [Fact]
    public void Many_threads_write_and_read_at_once() =>
        Parallel.For(0, 2000, level =>
            Assert.Equal(level, JsonMapper.ToObject<Hero>(JsonMapper.ToJson(new Hero { level = level }))!.level)
        );

    /// <summary>
    /// Only the last step of each string is illegal. For example, "{nn" opens an object and names a
    /// member, then names another while the first still lacks its value.
    /// </summary>
    [Theory]
    [InlineData("{]", "Can't close an array here")]
    [InlineData("{n}", "Can't close an object here")]
    [InlineData("{[", "Expected a property")]
    [InlineData("{nn", "Can't add a property here")]
    [InlineData("{1", "Can't add a value here")]
    [InlineData("[][", "A complete JSON symbol has already been written")]
    public void The_writer_refuses_a_step_that_breaks_the_structure(string steps, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => Write(new JsonWriter(), steps)).Message);

    [Fact]
    public void Pretty_printing_indents_and_lines_up_with_the_longest_name_so_far()
    {
        var writer = new JsonWriter { PrettyPrint = true, IndentValue = 2 };

        JsonMapper.ToObject("{'abc':[1,2],'d':null}").ToJson(writer);

        // "d" is padded by two spaces to reach the three letters of "abc". Lines already written
        // are not realigned, so only earlier names count.
        Assert.Equal("\n{\n  \"abc\" : [\n    1,\n    2\n  ],\n  \"d\"   : null\n}", writer.ToString());
    }

    /// <summary>
    /// Plays one writer call per character; a character that is not listed, such as '1', writes the
    /// number 1.
    /// </summary>
    private static void Write(JsonWriter writer, string steps)
    {
        foreach (char step in steps)
        {
            Action write = step switch
            {
                '{' => writer.WriteObjectStart,
                '}' => writer.WriteObjectEnd,
                '[' => writer.WriteArrayStart,
                ']' => writer.WriteArrayEnd,
                'n' => () => writer.WritePropertyName("n"),
                _ => () => writer.Write(1),
            };
            write();
        }
    }

    /// <summary>
    /// Holds one member of each sort that the mapper treats differently: a static field, fields
    /// with initial values, a list without a setter and a computed property.
    /// </summary>
    public sealed class Hero
    {
        public static readonly int Shared = 1;

        public string id = "kept";
        public int level = 3;
        public float hp;
        public Dictionary<int, int>? bag;
        public JsonData? extra;

        public List<string> Tags { get; } = ["a"];

        public int Twice => level * 2;
    }

    /// <summary>
    /// The array keeps the top level legal even when an exporter writes a bare string.
    /// </summary>
    private static string Export(object value) => JsonMapper.ToJson(new[] { value });

    /// <summary>
    /// With the flow of the execution context suppressed, the new thread does not inherit the
    /// caller's engine.
    /// </summary>
    private static void OutsideEveryEngine(Action work) => RunOnThread(work, flowContext: false);

    /// <summary>
    /// The context flows in, and the new host then takes the place of the caller's engine for this
    /// thread.
    /// </summary>
    private static void OnOwnEngine(Action work) =>
        RunOnThread(
            () =>
            {
                using var host = new HeadlessHost();
                work();
            },
            flowContext: true
        );

    private static void RunOnThread(Action work, bool flowContext)
    {
        Exception? failure = null;
        // An exception that escapes a thread would end the whole test process, so it is caught
        // here and reported after the join.
        var thread = new Thread(() => failure = Record.Exception(work));
        // A thread captures the context when it starts, so Start must be inside this block.
        // Leaving the block restores the flow for the calling thread.
        using (flowContext ? default : ExecutionContext.SuppressFlow())
            thread.Start();
        // The time limit turns a deadlock into a failed test. The join also makes the results
        // written by the thread visible to the caller.
        Assert.True(thread.Join(TimeSpan.FromSeconds(30)));
        Assert.Null(failure);
    }

    /// <summary>
    /// Records compare by value, which the comparison of a token read back relies on.
    /// </summary>
    public sealed record Token(int Value);

    public sealed record Mark(string Name);

    public sealed record Seal;

    public sealed record Stamp;
}
