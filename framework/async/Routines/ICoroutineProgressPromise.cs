namespace Framework.Async;

/// <summary>A routine's promise that reports progress.</summary>
public interface ICoroutineProgressPromise<TProgress> : IProgressPromise<TProgress>, ICoroutinePromise;
