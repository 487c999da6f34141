namespace Framework.Async;

/// <summary>A promise that knows the routines working for it, so that cancelling it stops them.</summary>
public interface ICoroutinePromise : IPromise
{
    void AddCoroutine(Routine handle);
}
