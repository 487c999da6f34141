/*
 * Turns a sequence of calls into JSON text, adding the commas, line breaks and indents between
 * them. Names, values and opening brackets pass through Begin, which checks the step and writes
 * the separator; closing brackets go through Close. The state of the innermost open container is
 * in context, and those of the containers around it wait on ctx_stack, whose size is therefore the
 * nesting depth. A step refused by the check throws before it writes, leaving text and state as
 * they were.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Framework;

/// <summary>Writes JSON text forwards, checking its structure as it goes. The text is always plain ASCII.</summary>
public sealed class JsonWriter
{
    // Beyond this, rounding to 15 digits gives a number that no double holds.
    private const double LargestRoundable = 1.79769313486231E+308;
    /// <summary>
    /// Enough for the longest case, a decimal with sign, point and 29 digits, which takes 31
    /// characters.
    /// </summary>
    private const int LongestNumber = 32;

    /// <summary>
    /// Printable ASCII except the quote and the backslash. Anything outside this set goes through
    /// Escape, which is what keeps the output ASCII.
    /// </summary>
    private static readonly SearchValues<char> unescaped = SearchValues.Create([
        .. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Where(c => c is not ('"' or '\\')),
    ]);

    /// <summary>
    /// Set only when the writer was given a StringBuilder or made its own; Reset and ToString need
    /// it to reach the text.
    /// </summary>
    private readonly StringBuilder? inst_string_builder;
    private readonly Stack<WriterContext> ctx_stack = new();
    private WriterContext context;
    /// <summary>
    /// Set once the outermost container closes; with validation on, further steps are then refused
    /// until Reset.
    /// </summary>
    private bool has_reached_end;

    public JsonWriter()
        : this(new StringBuilder()) { }

    public JsonWriter(StringBuilder buffer)
        : this(new StringWriter(buffer, CultureInfo.InvariantCulture)) => inst_string_builder = buffer;

    public JsonWriter(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        TextWriter = writer;
    }

    public TextWriter TextWriter { get; }

    public bool PrettyPrint { get; set; }

    /// <summary>Spaces for each open container, when printing prettily.</summary>
    public int IndentValue { get; set; } = 4;

    /// <summary>Whether a step that would not give well-formed JSON fails.</summary>
    public bool Validate { get; set; } = true;

    public void WriteObjectStart() => Open('{', new WriterContext { InObject = true });

    public void WriteObjectEnd() => Close('}', Condition.InObject);

    public void WriteArrayStart() => Open('[', new WriterContext { InArray = true });

    public void WriteArrayEnd() => Close(']', Condition.InArray);

    public void WritePropertyName(string name)
    {
        Begin(Condition.Property);
        PutQuoted(name);
        context.ExpectingValue = true;
        if (!PrettyPrint)
        {
            TextWriter.Write(':');
            return;
        }

        // Pads to the longest name so far in this object, without moving earlier lines. After "id"
        // and "name", the name "x" gets 4 - 1 + 1 = 4 spaces before its colon.
        context.Padding = Math.Max(context.Padding, name.Length);
        PutSpaces(context.Padding - name.Length + 1);
        TextWriter.Write(": ");
    }

    public void Write(bool value) => WriteBare(value ? "true" : "false");

    public void Write(int value) => WriteExact(value);

    public void Write(long value) => WriteExact(value);

    public void Write(ulong value) => WriteExact(value);

    public void Write(decimal value) => WriteExact(value);

    /// <summary>Writes 15 significant digits, always with a point or an exponent. NaN and infinity are refused.</summary>
    public void Write(double value)
    {
        // Tested before anything is written, so a refused number leaves no stray comma behind.
        if (!double.IsFinite(value))
            throw new JsonException(FormattableString.Invariant($"Can't write {value} as a JSON number"));

        // G15 turns 0.1 + 0.2 into 0.3. For double.MaxValue it would round up to
        // 1.79769313486232E+308, which is out of range, so such values use the round-trip format.
        var text = Format(value, Math.Abs(value) > LargestRoundable ? "R" : "G15", stackalloc char[LongestNumber]);
        WriteBare(text);
        // Keeps the number recognisable as a double: 5 is written as 5.0, while 1E+20 stays as it
        // is. The suffix goes straight to the output, since another Begin would put a comma before
        // it.
        if (!text.ContainsAny('.', 'E'))
            TextWriter.Write(".0");
    }

    public void Write(string? value)
    {
        Begin(Condition.Value);
        if (value is null)
            TextWriter.Write("null");
        else
            PutQuoted(value);
    }

    /// <summary>Goes back to an empty top level, and empties the buffer if there is one.</summary>
    public void Reset()
    {
        // The settings for layout and validation stay. Text already sent to a foreign text writer
        // stays too.
        ctx_stack.Clear();
        context = default;
        has_reached_end = false;
        inst_string_builder?.Clear();
    }

    /// <summary>The text so far; empty for a writer over a foreign text writer.</summary>
    public override string ToString() => inst_string_builder?.ToString() ?? "";

    private static ReadOnlySpan<char> Format<T>(T number, string? format, Span<char> scratch)
        where T : ISpanFormattable
    {
        // The result is ignored because LongestNumber leaves room for each type passed in.
        number.TryFormat(scratch, out int length, format, CultureInfo.InvariantCulture);
        return scratch[..length];
    }

    private static string Escape(char c) =>
        c switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\t' => @"\t",
            '\n' => @"\n",
            '\f' => @"\f",
            '\r' => @"\r",
            _ => $@"\u{(int)c:X4}",
        };

    private void WriteExact<T>(T number)
        where T : ISpanFormattable => WriteBare(Format(number, format: null, stackalloc char[LongestNumber]));

    private void WriteBare(ReadOnlySpan<char> text)
    {
        Begin(Condition.Value);
        TextWriter.Write(text);
    }

    private void Open(char bracket, WriterContext inner)
    {
        // Must come before the push: context is a struct, so the stack gets a copy, and that copy
        // must already count this container.
        Begin(Condition.NotAProperty);
        TextWriter.Write(bracket);
        ctx_stack.Push(context);
        context = inner;
    }

    private void Close(char bracket, Condition condition)
    {
        Check(condition);
        // Popping comes before BreakLine, so the bracket is indented like the line that opened the
        // container. The empty-stack test still matters with validation off, when Check lets an
        // unmatched close through.
        context = ctx_stack.Count > 0 ? ctx_stack.Pop() : throw new JsonException(context.Refusal(condition)!);
        has_reached_end = ctx_stack.Count == 0;
        BreakLine();
        TextWriter.Write(bracket);
    }

    /// <summary>Writes what separates the coming name or value from the one before it.</summary>
    private void Begin(Condition condition)
    {
        Check(condition);
        // A value due after a name goes on the same line, and the name has already written the
        // comma and been counted.
        if (context.ExpectingValue)
        {
            context.ExpectingValue = false;
            return;
        }

        // The first item finds 0 and gets no comma; the second finds 1 and gets one. The count is
        // kept with validation off too, since the commas depend on it.
        if (context.Count++ > 0)
            TextWriter.Write(',');
        BreakLine();
    }

    private void Check(Condition condition)
    {
        if (!Validate)
            return;
        if (has_reached_end)
            throw new JsonException("A complete JSON symbol has already been written");
        if (context.Refusal(condition) is { } refusal)
            throw new JsonException(refusal);
    }

    private void BreakLine()
    {
        if (!PrettyPrint)
            return;

        TextWriter.Write('\n');
        // With two containers open and an indent of 4, the line starts with 8 spaces.
        PutSpaces(ctx_stack.Count * IndentValue);
    }

    private void PutSpaces(int count)
    {
        for (int i = 0; i < count; i++)
            TextWriter.Write(' ');
    }

    private void PutQuoted(ReadOnlySpan<char> text)
    {
        TextWriter.Write('"');
        // Copies each plain run whole, then escapes the character that ended it: a"b goes out as
        // a, then \", and the closing write adds b.
        for (int special; (special = text.IndexOfAnyExcept(unescaped)) >= 0; text = text[(special + 1)..])
        {
            TextWriter.Write(text[..special]);
            TextWriter.Write(Escape(text[special]));
        }
        TextWriter.Write(text);
        TextWriter.Write('"');
    }
}
