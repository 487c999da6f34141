namespace Framework.Async;

/// <summary>The result of a routine; cancelling it stops the routine.</summary>
public class CoroutineResult() : AsyncResult(cancelable: true), ICoroutinePromise
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}

/// <summary>The value of a routine; cancelling it stops the routine.</summary>
public class CoroutineResult<TResult>() : AsyncResult<TResult>(cancelable: true), ICoroutinePromise<TResult>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}

/// <summary>The progress of a routine; cancelling it stops the routine.</summary>
public class CoroutineProgressResult<TProgress>()
    : ProgressResult<TProgress>(cancelable: true),
        ICoroutineProgressPromise<TProgress>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}

/// <summary>The progress and the value of a routine; cancelling it stops the routine.</summary>
public class CoroutineProgressResult<TProgress, TResult>()
    : ProgressResult<TProgress, TResult>(cancelable: true),
        ICoroutineProgressPromise<TProgress, TResult>
{
    private readonly RoutineHandles coroutines = new();

    public void AddCoroutine(Routine handle) => coroutines.Add(handle);

    protected override void StopWork() => coroutines.StopAll();
}
