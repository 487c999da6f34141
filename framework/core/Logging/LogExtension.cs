using System.Diagnostics;

namespace Framework;

/// <summary>Logs a line tagged with the object that writes it and the method that it is written from.</summary>
public static class LogExtension
{
    private const string TagField = "LOG_TAG";

    public static void Msg(this object obj, params object?[] msgs) =>
        Log.Msg(null, GetLogTag(obj), GetLogCallerMethod(), msgs);

    /// <summary>The object's public <c>LOG_TAG</c> field, or else the name of its class.</summary>
    public static string? GetLogTag(object obj) =>
        obj.GetType().GetField(TagField) is { } tag ? (string?)tag.GetValue(obj) : obj.GetType().Name;

    /// <summary>The name of the nearest method on the stack that is not the log's own.</summary>
    public static string GetLogCallerMethod()
    {
        if (!Log.EnableStack)
            return "";

        return new StackTrace(fNeedFileInfo: false)
            .GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType != typeof(LogExtension))
            ?.Name
            ?? "";
    }
}
