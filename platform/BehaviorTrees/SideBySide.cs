namespace Platform.BehaviorTrees;

/// <summary>Runs all its children side by side. One failure ends the others; it succeeds when all have.</summary>
public sealed class SideBySide(params TreeTask[] children) : TreeTask
{
    private readonly bool[] succeeded = new bool[children.Length];

    /// <summary>Whether the first success is enough to end the others and succeed.</summary>
    public bool EndsWithFirst { get; init; }

    private protected override ReadOnlySpan<TreeTask> Children => children;

    protected override void Started() => Array.Clear(succeeded);

    protected override TreeStatus Tick()
    {
        var outcome = TreeStatus.Success;
        for (int i = 0; i < children.Length; i++)
        {
            if (succeeded[i])
                continue;

            var status = children[i].Run();
            if (status == TreeStatus.Running)
                outcome = status;
            else if (status == TreeStatus.Failure || EndsWithFirst)
                return status;
            else
                succeeded[i] = true;
        }
        return outcome;
    }
}
