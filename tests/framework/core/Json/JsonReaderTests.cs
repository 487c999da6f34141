/*
 * Checks JsonReader, mostly through JsonMapper.ToObject: which texts it accepts, which message it
 * gives for the others, and how it treats nesting, several texts in a row and its strict options.
 * Texts are read into a tree and written again, so a comparison of strings shows what was
 * understood. A randomised test damages a standard text and uses the base library as the judge,
 * with Canonical bringing both readings into one comparable form.
 */
using System.Text.Json.Nodes;

namespace Framework.Tests;

public sealed class JsonReaderTests
{
    private const string Truncated = "Input doesn't evaluate to proper JSON text";

    /// <summary>
    /// Strict JSON that covers the number forms, the escapes, a surrogate pair and an empty member
    /// name. The randomised test starts from it in every round.
    /// </summary>
    private const string StandardText = """
        {"a":[1,-0,2.5e-3,1E+2,6000000000,true,false,null,[],{}],"":{"b":"q\"\\\/\b\f\n\r\t\u4e2d\uD83D\uDE00"}}
        """;

    /// <summary>
    /// Beyond the standard, comments, single quotes and raw tabs are accepted. A repeated name
    /// keeps its first position but takes the last value. 2147483648 passes the int range and is
    /// kept as a larger integer, while 1e3 becomes the floating 1000.0. Reading stops after the
    /// first complete text.
    /// </summary>
    [Theory]
    [InlineData(" /* nothing */ // at all", "")]
    [InlineData("12", "")]
    [InlineData("{'a':1,'b':2,'a':3}", "{'a':3,'b':2}")]
    [InlineData("[1,null,/***/2 ,{'a':null}// end\n]", "[1,null,2,{'a':null}]")]
    [InlineData("['raw\ttab']", @"['raw\ttab']")]
    [InlineData("[5.0,1e3,-2147483648,2147483648]", "[5.0,1000.0,-2147483648,2147483648]")]
    [InlineData("{} {'a':1}", "{}")]
    public void Text_is_read_into_the_tree_that_it_describes(string text, string written) =>
        Assert.Equal(written.Replace('\'', '"'), JsonMapper.ToObject(text).ToJson());

    [Fact]
    public void Each_kind_of_quote_is_ordinary_inside_the_other()
    {
        var strings = JsonMapper.ToObject("""['a"b', "it's", 'it\'s']""");

        Assert.Equal(["a\"b", "it's", "it's"], strings.Cast<JsonData>().Select(text => (string?)text));
    }

    /// <summary>
    /// A token given as a number is a character code: 93 is ], 125 is } and 34 is the double quote,
    /// which is also reported for a single-quoted string. 9223372036854775808 is one more than a
    /// long can hold.
    /// </summary>
    [Theory]
    [InlineData("{'a':01}", "Invalid character '1' in input string")]
    [InlineData("{}x", "Invalid character 'x' in input string")]
    [InlineData("[1.]", "Invalid character ']' in input string")]
    [InlineData("[True]", "Invalid character 'T' in input string")]
    [InlineData(@"['\x']", "Invalid character 'x' in input string")]
    [InlineData(@"['\u12g4']", "Invalid character 'g' in input string")]
    [InlineData("[/1]", "Invalid character '1' in input string")]
    [InlineData("[1,]", "Invalid token '93' in input string")]
    [InlineData("{'a':1,}", "Invalid token '125' in input string")]
    [InlineData("'bare'", "Invalid token '34' in input string")]
    [InlineData("[1 2]", "Invalid token 'Number' in input string")]
    [InlineData("{'a' true}", "Invalid token 'True' in input string")]
    [InlineData("[1", Truncated)]
    [InlineData("['open", Truncated)]
    [InlineData("[/* open", Truncated)]
    [InlineData("[1e999]", "The number 1e999 is out of range")]
    [InlineData("[9223372036854775808]", "The number 9223372036854775808 is out of range")]
    [InlineData("[-99999999999999999999]", "The number -99999999999999999999 is out of range")]
    public void Malformed_text_is_refused_with_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Assert.Throws<JsonException>(() => JsonMapper.ToObject(text)).Message);

    [Fact]
    public void Nesting_is_read_up_to_the_limit_and_refused_beyond_it()
    {
        string deepest = new string('[', JsonReader.MaxDepth) + new string(']', JsonReader.MaxDepth);
        Assert.Equal(deepest, JsonMapper.ToObject(deepest).ToJson());

        // This text is never closed and would overflow the stack, and so end the process, if it
        // were followed to its end. The three calls below cover the tree, the typed reader and the
        // skipping of an unknown member.
        string endless = string.Concat(Enumerable.Repeat("{'Next':", 100_000));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject(endless));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<Link>(endless));
        Assert.Throws<JsonException>(() => JsonMapper.ToObject<Link>("{'unknown':" + endless));
    }

    [Fact]
    public void Damaged_text_is_either_read_or_refused_and_what_is_still_standard_is_read_correctly()
    {
        const string alphabet = "{}[],:\"'\\/*-+.eE019 \ntfnu\0\uffff";
        // The fixed seed makes each run try the same texts, so a failure can be repeated.
        var random = new Random(1);
        int standardTexts = 0;
        for (int round = 0; round < 5000; round++)
        {
            string text = StandardText;
            for (int edits = random.Next(3); edits > 0; edits--)
            {
                int at = random.Next(text.Length);
                // Removes no character or one, then inserts one, so an edit is an insertion or a
                // replacement and the text never becomes empty.
                text = text.Remove(at, random.Next(2)).Insert(at, $"{alphabet[random.Next(alphabet.Length)]}");
            }

            string? rewritten = null;
            var failure = Record.Exception(() => rewritten = JsonMapper.ToObject(text).ToJson());
            Assert.True(failure is null or JsonException, text);
            // Texts that the base library refuses may be read or refused here, as the reader
            // accepts more than the standard; only the standard ones are compared.
            if (Canonical(text) is not { } expected)
                continue;

            standardTexts++;
            // If the reader refused a standard text, rewritten is still null, Canonical returns
            // null for it and the comparison fails.
            Assert.Equal(expected, Canonical(rewritten));
        }
        // Guards the test itself: with too few standard texts little would be compared, and with
        // too many little would be damaged. About a third of the rounds make no edit.
        Assert.InRange(standardTexts, 1000, 4000);
    }

    [Fact]
    public void A_reader_goes_on_to_the_next_text_and_can_be_made_strict()
    {
        var reader = new JsonReader("{'a':1} [2]");
        List<(JsonToken, object?, bool)> tokens = [];
        // EndOfJson is true only on the token that closes a whole text, and the next Read goes on
        // with the following text until the input is used up.
        while (reader.Read())
            tokens.Add((reader.Token, reader.Value, reader.EndOfJson));

        Assert.Equal(
            [
                (JsonToken.ObjectStart, null, false),
                (JsonToken.PropertyName, "a", false),
                (JsonToken.Int, 1, false),
                (JsonToken.ObjectEnd, null, true),
                (JsonToken.ArrayStart, null, false),
                (JsonToken.Int, 2, false),
                (JsonToken.ArrayEnd, null, true),
            ],
            tokens
        );
        Assert.Throws<JsonException>(() => JsonMapper.ToObject(new JsonReader("[/**/]") { AllowComments = false }));
        Assert.Throws<JsonException>(() =>
            JsonMapper.ToObject(new JsonReader("['a']") { AllowSingleQuotedStrings = false })
        );
    }

    /// <summary>The base library's reading of a text; null unless it is standard, with its numbers in range.</summary>
    private static string? Canonical(string? text)
    {
        string? canonical = null;
        // Describe runs inside the recording as well, because JsonNode reports some errors, such
        // as repeated names, only when its content is visited.
        Record.Exception(() => canonical = Describe(JsonNode.Parse(text!)));
        // A number beyond the double range is parsed as infinity, which the reader refuses, so
        // such a text does not count as standard.
        return canonical is null || canonical.Contains("Infinity") ? null : canonical;

        static string Describe(JsonNode? node) =>
            node switch
            {
                JsonObject members => $"{{{string.Join(',', members.Select(m => $"{m.Key}:{Describe(m.Value)}"))}}}",
                JsonArray elements => $"[{string.Join(',', elements.Select(Describe))}]",
                JsonValue value when value.TryGetValue(out double number) => FormattableString.Invariant(
                    $"{number + 0.0:G12}"
                ),
                _ => $"{node?.GetValueKind()} {node}",
            };
    }

    /// <summary>
    /// Refers to itself, so the typed reader can descend as deep as the text goes.
    /// </summary>
    private sealed class Link
    {
        public Link? Next { get; set; }
    }
}
