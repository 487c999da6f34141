namespace Framework.Async;

/// <summary>Holds a routine until a task has completed, and fails it with the task's failure.</summary>
public class TaskYieldInstruction(Task task) : CustomWait
{
    public override bool IsHolding
    {
        get
        {
            // Read first: a task that fails between the two reads must not pass for one that succeeded.
            bool isCompleted = task.IsCompleted;
            Outcome.ThrowIfFailed(task.Exception?.InnerExceptions is [var only] ? only : task.Exception);
            return !isCompleted;
        }
    }
}
