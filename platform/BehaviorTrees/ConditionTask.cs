namespace Platform.BehaviorTrees;

/// <summary>A leaf that tests something. Under a composite with <see cref="Aborts"/> it goes on being tested.</summary>
public abstract class ConditionTask : TreeTask
{
    private TreeStatus answer;
    private bool holdsNewAnswer;

    /// <summary>Tests again, and tells whether the answer differs from the one that the tree acted on.</summary>
    internal bool HasChanged()
    {
        var now = Tick();
        if (now == answer || now is TreeStatus.Running or TreeStatus.Inactive)
            return false;

        // The next run takes this answer, since a test may use up what it found.
        (answer, holdsNewAnswer) = (now, true);
        return true;
    }

    internal override TreeStatus Run()
    {
        if (!holdsNewAnswer)
            answer = base.Run();
        holdsNewAnswer = false;
        return answer;
    }
}
