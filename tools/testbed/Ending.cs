namespace Sevenfold.Testbed;

/// <summary>How a run of the executable ended.</summary>
public sealed record Ending(int ExitCode, string Output, string Errors);
