namespace Platform.Hosting;

/// <summary>The engine's console. Safe on any thread, and without an engine.</summary>
public static class Report
{
    public static void Info(string text) => Write(new ReportLine(Severity.Info, text));

    public static void Warning(string text) => Write(new ReportLine(Severity.Warning, text));

    /// <param name="context">The object that the error is about; its path follows the text.</param>
    public static void Error(string text, SceneObject? context = null) =>
        Write(new ReportLine(Severity.Error, context is null ? text : $"{text} ({context.Path})"));

    public static void Exception(Exception exception) =>
        Write(
            new ReportLine(Severity.Error, Try(() => exception.Message) ?? exception.GetType().ToString(), exception)
        );

    /// <summary>The exception's full text; when making that text fails too, what can still be said of it.</summary>
    /// <remarks>An exception's text is code of whoever threw it, and a report of one failure must not fail in turn.</remarks>
    public static string Describe(Exception exception)
    {
        if (Try(exception.ToString) is { } text)
            return text;

        string message = Try(() => exception.Message) is { } said ? $": {said}" : "";
        return $"{exception.GetType()}{message} (its full text could not be made)";
    }

    /// <summary>Runs a callback; what it throws is reported, and the caller goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static string? Try(Func<string> text)
    {
        try
        {
            return text();
        }
        catch (Exception)
        {
            // What cannot be said is left out; the caller says what it can without it.
            return null;
        }
    }

    private static void Write(ReportLine line)
    {
        if (Engine.CurrentOrNull is { } engine)
            engine.Host.Write(line);
        else if (line.Severity != Severity.Info)
            Console.Error.WriteLine($"{line.Severity}: {line}");
    }
}
