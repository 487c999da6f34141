using System.Globalization;

namespace Framework;

/// <summary>Cuts JSON text into symbols: punctuation as its character code, the rest as a <see cref="ParserToken"/>.</summary>
internal sealed class Lexer(TextReader input)
{
    private const int EndOfText = -1;
    private const int NothingPushedBack = -2;
    private const int InitialCapacity = 128;

    private char[] buffer = new char[InitialCapacity];
    private int length;
    private int pushedBack = NothingPushedBack;
    private int openQuote;

    public bool AllowComments { get; set; } = true;

    public bool AllowSingleQuotedStrings { get; set; } = true;

    /// <summary>The text of the last number or string.</summary>
    public ReadOnlySpan<char> Text => buffer.AsSpan(0, length);

    public static JsonException Truncated() => new("Input doesn't evaluate to proper JSON text");

    /// <summary>The next symbol. Either kind of opening quote gives '"', and <see cref="ReadString"/> takes the rest.</summary>
    public int NextSymbol()
    {
        int c = SkipBlanks();
        switch (c)
        {
            case '{' or '}' or '[' or ']' or ',' or ':':
                return c;
            case '"':
            case '\'' when AllowSingleQuotedStrings:
                openQuote = c;
                return '"';
            case '-' or (>= '0' and <= '9'):
                return (int)ReadNumber(c);
            case 't':
                return ReadLiteral("rue", ParserToken.True);
            case 'f':
                return ReadLiteral("alse", ParserToken.False);
            case 'n':
                return ReadLiteral("ull", ParserToken.Null);
            case EndOfText:
                return (int)ParserToken.End;
            default:
                throw Unexpected(c);
        }
    }

    public string ReadString()
    {
        length = 0;
        for (int c = Take(); c != openQuote; c = Take())
        {
            if (c == EndOfText)
                throw Truncated();
            Keep(c == '\\' ? ReadEscape() : c);
        }
        return new string(Text);
    }

    private static bool IsBlank(int c) => c is ' ' or (>= '\t' and <= '\r');

    private static bool IsDigit(int c) => c is >= '0' and <= '9';

    private static JsonException Unexpected(int c) =>
        c == EndOfText ? Truncated() : new JsonException($"Invalid character '{(char)c}' in input string");

    private int Take()
    {
        if (pushedBack == NothingPushedBack)
            return input.Read();

        int c = pushedBack;
        pushedBack = NothingPushedBack;
        return c;
    }

    private void Keep(int c)
    {
        if (length == buffer.Length)
            Array.Resize(ref buffer, length * 2);
        buffer[length++] = (char)c;
    }

    private int KeepAndTake(int c)
    {
        Keep(c);
        return Take();
    }

    private int SkipBlanks()
    {
        while (true)
        {
            int c = Take();
            if (c == '/' && AllowComments)
                SkipComment();
            else if (!IsBlank(c))
                return c;
        }
    }

    private void SkipComment()
    {
        int c = Take();
        if (c == '/')
        {
            while (c is not ('\n' or EndOfText))
                c = Take();
            return;
        }

        if (c != '*')
            throw Unexpected(c);

        int previous = 0;
        while ((c = Take()) != EndOfText && (previous, c) != ('*', '/'))
            previous = c;
    }

    private int ReadLiteral(string rest, ParserToken literal)
    {
        foreach (char expected in rest)
        {
            int c = Take();
            if (c != expected)
                throw Unexpected(c);
        }
        return (int)literal;
    }

    private ParserToken ReadNumber(int c)
    {
        length = 0;
        if (c == '-')
            c = KeepAndTake(c);
        c = c == '0' ? KeepAndTake(c) : ReadDigits(c);
        if (c == '.')
            c = ReadDigits(KeepAndTake(c));
        if (c is 'e' or 'E')
        {
            c = KeepAndTake(c);
            c = ReadDigits(c is '+' or '-' ? KeepAndTake(c) : c);
        }

        // Only what follows a number shows that it is whole, so one that the text cuts off does not count.
        if (c == EndOfText)
            return ParserToken.End;
        if (c is not (',' or ']' or '}') && !IsBlank(c))
            throw Unexpected(c);

        pushedBack = c;
        return ParserToken.Number;
    }

    /// <summary>Keeps one or more digits and returns the character after them.</summary>
    private int ReadDigits(int c)
    {
        if (!IsDigit(c))
            throw Unexpected(c);
        while (IsDigit(c))
            c = KeepAndTake(c);
        return c;
    }

    private int ReadEscape()
    {
        int c = Take();
        return c switch
        {
            '"' or '\'' or '/' or '\\' => c,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => throw Unexpected(c),
        };
    }

    private int ReadCodeUnit()
    {
        Span<char> digits = stackalloc char[4];
        foreach (ref char digit in digits)
        {
            int c = Take();
            digit = char.IsAsciiHexDigit((char)c) ? (char)c : throw Unexpected(c);
        }
        return int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }
}
