namespace Platform.Hosting;

/// <summary>How much a reported line matters; an error fails a test.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine's console.</summary>
public sealed record ReportLine(Severity Severity, string Text, Exception? Exception = null)
{
    public override string ToString() =>
        Exception is null ? Text : $"{Text}{Environment.NewLine}{Report.Describe(Exception)}";
}
