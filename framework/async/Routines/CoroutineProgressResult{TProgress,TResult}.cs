namespace Framework.Async;

/// <summary>The progress and the value of a routine; cancelling it stops the routine.</summary>
public class CoroutineProgressResult<TProgress, TResult>()
    : ProgressResult<TProgress, TResult>(cancelable: true),
        ICoroutineProgressPromise<TProgress, TResult>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}
