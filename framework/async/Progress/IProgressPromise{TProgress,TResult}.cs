namespace Framework.Async;

/// <summary>The write side of an operation that reports its progress and ends with a value.</summary>
public interface IProgressPromise<TProgress, TResult> : IProgressPromise<TProgress>, IPromise<TResult>;
