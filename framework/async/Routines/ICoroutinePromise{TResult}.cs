namespace Framework.Async;

/// <summary>A routine's promise of a value.</summary>
public interface ICoroutinePromise<TResult> : IPromise<TResult>, ICoroutinePromise;
