namespace Framework.Async;

/// <summary>The progress of a routine; cancelling it stops the routine.</summary>
public class CoroutineProgressResult<TProgress>()
    : ProgressResult<TProgress>(cancelable: true),
        ICoroutineProgressPromise<TProgress>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}
