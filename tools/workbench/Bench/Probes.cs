namespace Sevenfold.Workbench.Bench;

/// <summary>The roles in which the workbench is started by a benchmark that needs a fresh process.</summary>
internal static class Probes
{
    public const string EmptyWindow = "probe-empty-window";
    public const string Tour = "probe-tour";

    /// <summary>The role that the arguments name, if any. No option parser is loaded, since that would be measured too.</summary>
    public static Action? Find(string[] arguments) =>
        arguments switch
        {
            [EmptyWindow] => StartupBench.ShowEmptyWindow,
            [Tour] => MemoryBench.PlayTour,
            _ => null,
        };
}
