namespace Framework.Async;

/// <summary>The result of a routine; cancelling it stops the routine.</summary>
public class CoroutineResult() : AsyncResult(cancelable: true), ICoroutinePromise
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}
