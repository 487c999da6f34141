using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Framework;

/// <summary>The framework's logger: lines go to the engine's console and, when switched on, to a file.</summary>
/// <remarks>Safe on any thread. A line is made of parts, each followed by a tab.</remarks>
public static partial class Log
{
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "A line logged where no engine runs, on a pool thread say, is stamped all the same; the time only labels it."
    )]
    private static DateTimeOffset Now => (Engine.CurrentOrNull?.Host.Clock ?? TimeProvider.System).GetLocalNow();

    public static void Msg(params object?[] msgs) => Msg(null, null, null, msgs);

    public static void Warning(params object?[] msgs) => Warning(null, null, null, msgs);

    public static void Error(params object?[] msgs) => Error(null, null, null, msgs);

    /// <param name="content">The scene object or asset that the line is about.</param>
    public static void Msg(object? content, string? tag, string? methodName, object?[] msgs)
    {
        if (EnableLog)
            Write(Severity.Info, "[M]", content, GetLogText(tag, methodName, msgs));
    }

    /// <inheritdoc cref="Msg(object, string, string, object[])"/>
    public static void Warning(object? content, string? tag, string? methodName, object?[] msgs)
    {
        if (EnableLog)
            Write(Severity.Warning, "[W]", content, GetLogText(tag, methodName, msgs));
    }

    /// <inheritdoc cref="Msg(object, string, string, object[])"/>
    public static void Error(object? content, string? tag, string? methodName, object?[] msgs) =>
        Write(Severity.Error, "[E]", content, GetLogText(tag, methodName, msgs));

    /// <summary>Records the message, in the log file only, when the condition is false.</summary>
    public static void Assert(bool condition, string message, object? context = null)
    {
        if (!condition)
            LogToFile("[A]" + message);
    }

    public static string GetLogText(string? tag, string? methodName, object?[] msgs)
    {
        var culture = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        if (EnableTime)
            text.Append(culture, $"{Now:HH:mm:ss.fff} ");
        if (!string.IsNullOrEmpty(tag) && !string.IsNullOrEmpty(methodName))
            text.Append(culture, $"{tag}::{methodName}()--->");
        foreach (object? part in msgs)
            text.Append(Describe(part)).Append('\t');
        return text.ToString();
    }

    /// <summary>A part's text, which making cannot fail: a failure is logged from code that may itself be at fault.</summary>
    public static string Describe(object? part)
    {
        if (part is Exception exception)
            return Report.Describe(exception);

        try
        {
            return string.Format(CultureInfo.InvariantCulture, "{0}", part);
        }
        catch (Exception unprintable)
        {
            return $"{part!.GetType()}, whose text could not be made: {unprintable.GetType()}";
        }
    }

    public static void Internal_Log(string msg, object? context = null) => WriteToConsole(Severity.Info, msg, context);

    public static void Internal_LogWarning(string msg, object? context = null) =>
        WriteToConsole(Severity.Warning, msg, context);

    public static void Internal_LogError(string msg, object? context = null) =>
        WriteToConsole(Severity.Error, msg, context);

    private static void Write(Severity severity, string fileMark, object? content, string text)
    {
        WriteToConsole(severity, Prefix + text, content);
        LogToFile(fileMark + text);
    }

    private static void WriteToConsole(Severity severity, string msg, object? context)
    {
        if (!UseEngineLog)
        {
            Console.WriteLine(msg);
            return;
        }

        string line = context is null ? msg : $"{msg} ({context})";
        if (severity == Severity.Info)
            Report.Info(line);
        else if (severity == Severity.Warning)
            Report.Warning(line);
        else
            Report.Error(line);
    }
}
