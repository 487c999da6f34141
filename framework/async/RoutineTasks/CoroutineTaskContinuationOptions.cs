namespace Framework.Async;

/// <summary>The endings of a task after which a continuation runs; after any other it is cancelled.</summary>
[Flags]
public enum CoroutineTaskContinuationOptions
{
    /// <summary>Every ending.</summary>
    None = 0,
    OnCompleted = 1,
    OnCanceled = 2,
    OnFaulted = 4,
}
