namespace Framework.Async;

/// <summary>The value of a routine; cancelling it stops the routine.</summary>
public class CoroutineResult<TResult>() : AsyncResult<TResult>(cancelable: true), ICoroutinePromise<TResult>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}
