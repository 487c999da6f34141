namespace Sevenfold.Workbench;

/// <summary>Runs several games at once, each on an engine of its own.</summary>
internal static class SideBySideRuns
{
    public const int MostAtOnce = 4;

    /// <returns>The results, in the order of the inputs.</returns>
    public static List<TResult> Of<TInput, TResult>(TInput[] inputs, Func<TInput, TResult> run, int atOnce = MostAtOnce)
    {
        var results = new TResult[inputs.Length];
        var limit = new ParallelOptions { MaxDegreeOfParallelism = atOnce };
        Parallel.For(0, inputs.Length, limit, index => results[index] = run(inputs[index]));
        return [.. results];
    }
}
