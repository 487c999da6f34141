namespace Framework.Async;

/// <summary>Lets a routine yield a task.</summary>
public static class TaskYieldInstructionExtensions
{
    public static TaskYieldInstruction AsCoroutine(this Task task) => new(task);

    public static TaskYieldInstruction<T> AsCoroutine<T>(this Task<T> task) => new(task);
}
