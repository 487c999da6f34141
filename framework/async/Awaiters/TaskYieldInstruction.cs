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

/// <summary>Holds a routine until a task with a value has completed.</summary>
public sealed class TaskYieldInstruction<T>(Task<T> task) : TaskYieldInstruction(task);

/// <summary>Lets a routine yield a task.</summary>
public static class TaskYieldInstructionExtensions
{
    public static TaskYieldInstruction AsCoroutine(this Task task) => new(task);

    public static TaskYieldInstruction<T> AsCoroutine<T>(this Task<T> task) => new(task);
}
