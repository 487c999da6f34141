/*
 * Checks the string extensions that turn text into values and back, and the small text helpers
 * beside them. Conversions are judged by the value that comes back and, for bad input, also by the
 * lines and errors that the HeadlessHost has collected. xUnit builds a new instance of the class
 * per case, so one case's lines do not reach another.
 */
using System.Collections;

namespace Framework.Tests;

public sealed class StringTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The type to read is taken from the expected value, so 4 asks for an int. 9007199254740993 is
    /// 2^53 + 1, which a double cannot hold: a detour through double would give ...992.
    /// </summary>
    [Theory]
    [InlineData("3.5", 4)]
    [InlineData("2.5", 2)]
    [InlineData("", 0)]
    [InlineData("9007199254740993", 9007199254740993L)]
    [InlineData("18446744073709551615", ulong.MaxValue)]
    [InlineData(" TRUE ", true)]
    [InlineData("1e-3", 0.001f)]
    public void Scalars_are_read_exactly_with_halves_going_to_even(string text, object expected) =>
        Assert.Equal(expected, text.TryGetValue(expected.GetType(), "unused"));

    [Theory]
    [InlineData("(1.5,-2,3)", typeof(Vector3))]
    [InlineData("(0,0.5,0,1)", typeof(Quaternion))]
    [InlineData("0.5,2", typeof(List<double>))]
    [InlineData("0.25,7", typeof(float[]))]
    [InlineData("x:1.5,y:2", typeof(Dictionary<string, float>))]
    [InlineData("a:b", typeof(Hashtable))]
    [InlineData("lv3,lv4", typeof(Level[]))]
    public void Composite_texts_come_back_unchanged_even_under_a_decimal_comma(string text, Type type)
    {
        // Stays in force for both the reading and the writing; a culture-bound writer would turn
        // 1.5 into "1,5" and blur it with the separator.
        using var culture = new CommaCulture();

        Assert.Equal(text, text.GetValue(type).ConverToString());
    }

    [Fact]
    public void A_bad_text_gives_the_types_default_and_an_unknown_type_the_callers()
    {
        // 256 is one more than a byte holds. Both failures give 0, not the 9 that was passed in.
        Assert.Equal((0, 0), ("256".TryGetValue<byte>(9), "many".TryGetValue(9)));
        Assert.Equal(DateTime.MaxValue, "today".TryGetValue(DateTime.MaxValue));
        Assert.Equal(
            ["字符转换 解析失败，返回默认值", "字符转换 没有适合的转换类型，返回默认值"],
            host.Lines.Select(line => line.Text).Distinct()
        );

        // Too few parts give the zero vector. A bad part ends the reading: the 1 before x is kept,
        // the 3 after it is lost.
        Assert.Equal((Vector3.Zero, Vector3.UnitX), ("1,2".GetValue<Vector3>(), "1,x,3".GetValue<Vector3>()));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Lists_maps_colours_and_enumerations_follow_their_own_rules()
    {
        // The blank item survives as an empty text, while items with nothing between the commas
        // are dropped.
        Assert.Equal(["a", "", "b"], " a, ,b,,".ParseList());
        // An entry without a colon is skipped, and the first of two equal keys wins.
        Assert.Equal("a:1,b:2", "a:1, b:2,c, a:3".ParseMap().ConverToString());
        Assert.Equal(
            (new Color(1, 0, 0), Color.Clear),
            ("(255,0,0,255)".GetValue<Color>(), "1,0,0,1".GetValue<Color>())
        );
        Assert.Equal(DayOfWeek.Tuesday, "2".GetValue<DayOfWeek>());
        Assert.Equal("Monday,Friday", "1,5".GetValue<DayOfWeek[]>().ConverToString());
        Assert.InRange("5~4".GetRandom(), 4, 5);
    }

    [Theory]
    [InlineData("List<int>", typeof(List<int>))]
    [InlineData("Dictionary<string, Vector3>", typeof(Dictionary<string, Vector3>))]
    [InlineData("Color[]", typeof(Color[]))]
    [InlineData("System.Int64", typeof(long))]
    [InlineData("long", null)]
    [InlineData("List<long>", null)]
    public void Types_are_found_by_name(string name, Type? expected) => Assert.Equal(expected, name.GetTypeByString());

    /// <summary>
    /// FindBetween returns the whole text if either marker is missing. In "a&gt;b&lt;&lt;c&gt;" the
    /// "&gt;" before the opening marker does not count.
    /// </summary>
    [Theory]
    [InlineData("x<<abc>y", "abc", "abc>y")]
    [InlineData("xabc>y", "xabc>y", "xabc>y")]
    [InlineData("x<<abc", "x<<abc", "abc")]
    [InlineData("a>b<<c>", "c", "c>")]
    public void A_text_is_cut_only_at_markers_that_it_holds(string text, string between, string after) =>
        Assert.Equal((between, after), (text.FindBetween("<<", ">"), text.FindAfter("<<")));

    [Fact]
    public void Small_operations_reshape_texts()
    {
        Assert.Equal(
            ("Hello World", "Hello World"),
            ("helloWorld".ToSpacedCamelCase(), "Hello World".ToSpacedCamelCase())
        );
        Assert.Equal("a, b", new[] { " a ", "", "b" }.ToCSV());
        Assert.Equal((12, -1), (" 12".ToInt(), "12.5".ToInt(-1)));
        // The search starts at index 2, past the dash at index 1, so the dash at index 3 is
        // replaced.
        Assert.Equal("a-b+c", "a-b-c".ReplaceFirst("-", "+", startAt: 2));
        Assert.Equal("a\nb\n", "a\r\nb\r".ToUnixLineEndings());
    }

    private sealed record Level(string Number)
    {
        /// <summary>
        /// The Level[] case above relies on this pair: "lv3" is read to Number "3" and written back
        /// as "lv3".
        /// </summary>
        [FromString]
        public static Level Read(string text) => new(text.FindAfter("lv"));

        [ToString]
        public static string Write(Level level) => "lv" + level.Number;
    }
}
