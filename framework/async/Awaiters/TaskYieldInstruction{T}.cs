namespace Framework.Async;

/// <summary>Holds a routine until a task with a value has completed.</summary>
public sealed class TaskYieldInstruction<T>(Task<T> task) : TaskYieldInstruction(task);
