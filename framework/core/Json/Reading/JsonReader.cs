using System.Globalization;

namespace Framework;

/// <summary>Reads JSON text forwards, a token at a time. Comments and single-quoted strings are accepted.</summary>
/// <remarks>Whatever the text, the only error that it raises is a <see cref="JsonException"/>.</remarks>
public sealed class JsonReader
{
    /// <summary>How many containers may be open at once. It keeps the code that recurses over them within its stack.</summary>
    public const int MaxDepth = 1024;

    private readonly TextReader input;
    private readonly bool ownsInput;
    private readonly Lexer lexer;

    // For each container around the innermost one, what the grammar expects once that one is closed.
    private readonly Stack<ParserToken> suspended = new();
    private ParserToken expected = ParserToken.Text;
    private int? firstSymbolOfNextText;

    public JsonReader(string text)
        : this(new StringReader(text), owned: true) { }

    /// <param name="owned">Whether <see cref="Close"/> closes the text reader too.</param>
    public JsonReader(TextReader reader, bool owned = false)
    {
        ArgumentNullException.ThrowIfNull(reader);
        input = reader;
        ownsInput = owned;
        lexer = new Lexer(reader);
    }

    public bool AllowComments
    {
        get => lexer.AllowComments;
        set => lexer.AllowComments = value;
    }

    public bool AllowSingleQuotedStrings
    {
        get => lexer.AllowSingleQuotedStrings;
        set => lexer.AllowSingleQuotedStrings = value;
    }

    /// <summary>Whether reading into a record passes over members that it does not have, rather than failing.</summary>
    public bool SkipNonMembers { get; set; } = true;

    public JsonToken Token { get; private set; }

    /// <summary>The token's string, boxed number or boxed bool; otherwise null.</summary>
    public object? Value { get; private set; }

    public bool EndOfInput { get; private set; }

    /// <summary>True after the token that closes a top-level container; another text may follow it.</summary>
    public bool EndOfJson { get; private set; }

    /// <summary>Moves to the next token; false at the end of the input.</summary>
    public bool Read()
    {
        (Token, Value) = (JsonToken.None, null);
        if (EndOfInput)
            return false;

        EndOfJson = false;
        int symbol = firstSymbolOfNextText ?? lexer.NextSymbol();
        firstSymbolOfNextText = null;
        Token = Parse(symbol);
        return Token != JsonToken.None;
    }

    public void Close()
    {
        EndOfInput = EndOfJson = true;
        if (ownsInput)
            input.Dispose();
    }

    private static JsonException Misplaced(int symbol) =>
        symbol == (int)ParserToken.End
            ? Lexer.Truncated()
            : new JsonException(
                $"Invalid token '{(ParserToken)symbol}' in input string",
                new KeyNotFoundException("The grammar has no rule for the token at this point.")
            );

    private JsonToken Parse(int symbol) =>
        (expected, symbol) switch
        {
            (ParserToken.Text, (int)ParserToken.End) => ReachEndOfInput(),
            (ParserToken.Text, '{' or '[') => ReadValue(symbol, then: ParserToken.Text),

            (ParserToken.ArrayPrime or ParserToken.ValueRest, ']') => CloseContainer(JsonToken.ArrayEnd),
            (ParserToken.ArrayPrime, _) => ReadValue(symbol, then: ParserToken.ValueRest),
            (ParserToken.ValueRest, ',') => ReadValue(lexer.NextSymbol(), then: ParserToken.ValueRest),

            (ParserToken.ObjectPrime or ParserToken.PairRest, '}') => CloseContainer(JsonToken.ObjectEnd),
            (ParserToken.ObjectPrime, _) => ReadName(symbol),
            (ParserToken.PairRest, ',') => ReadName(lexer.NextSymbol()),
            (ParserToken.Pair, ':') => ReadValue(lexer.NextSymbol(), then: ParserToken.PairRest),

            _ => throw Misplaced(symbol),
        };

    private JsonToken ReadName(int symbol)
    {
        expected = ParserToken.Pair;
        return symbol == '"' ? Holding(lexer.ReadString(), JsonToken.PropertyName) : throw Misplaced(symbol);
    }

    private JsonToken ReadValue(int symbol, ParserToken then)
    {
        expected = then;
        return symbol switch
        {
            '{' => OpenContainer(JsonToken.ObjectStart, ParserToken.ObjectPrime),
            '[' => OpenContainer(JsonToken.ArrayStart, ParserToken.ArrayPrime),
            '"' => Holding(lexer.ReadString(), JsonToken.String),
            (int)ParserToken.Number => TypeNumber(lexer.Text),
            (int)ParserToken.True => Holding(true, JsonToken.Boolean),
            (int)ParserToken.False => Holding(false, JsonToken.Boolean),
            (int)ParserToken.Null => JsonToken.Null,
            _ => throw Misplaced(symbol),
        };
    }

    private JsonToken TypeNumber(ReadOnlySpan<char> text)
    {
        var culture = CultureInfo.InvariantCulture;
        if (text.ContainsAny('.', 'e', 'E'))
        {
            if (double.TryParse(text, NumberStyles.Float, culture, out double real) && double.IsFinite(real))
                return Holding(real, JsonToken.Double);
        }
        else if (int.TryParse(text, culture, out int small))
            return Holding(small, JsonToken.Int);
        else if (long.TryParse(text, culture, out long large))
            return Holding(large, JsonToken.Long);
        else if (ulong.TryParse(text, culture, out ulong unsigned))
            return Holding(unsigned, JsonToken.Long);

        throw new JsonException($"The number {text} is out of range");
    }

    private JsonToken Holding(object value, JsonToken token)
    {
        Value = value;
        return token;
    }

    private JsonToken OpenContainer(JsonToken start, ParserToken content)
    {
        if (suspended.Count == MaxDepth)
            throw new JsonException($"The input is nested more than {MaxDepth} levels deep");

        suspended.Push(expected);
        expected = content;
        return start;
    }

    private JsonToken CloseContainer(JsonToken end)
    {
        expected = suspended.Pop();
        if (suspended.Count > 0)
            return end;

        // Looking ahead tells whether the input is over, and refuses rubbish straight after the text.
        firstSymbolOfNextText = lexer.NextSymbol();
        EndOfInput = firstSymbolOfNextText == (int)ParserToken.End;
        EndOfJson = true;
        return end;
    }

    private JsonToken ReachEndOfInput()
    {
        EndOfInput = true;
        return JsonToken.None;
    }
}
