/*
 * Steps each queued load once per run, then drops those that are done.
 */
namespace Platform.Resources;

/// <summary>An engine's unfinished loads.</summary>
internal sealed class LoadQueue
{
    private readonly List<LoadOperation> operations = [];

    public void Add(LoadOperation operation) => operations.Add(operation);

    public void Run()
    {
        // The count is taken first, so a load added by a step waits for the next run.
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Step();
        operations.RemoveAll(static operation => operation.IsDone);
    }
}
