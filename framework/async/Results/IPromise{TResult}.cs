namespace Framework.Async;

/// <summary>The write side of an asynchronous operation that ends with a value.</summary>
public interface IPromise<TResult> : IPromise
{
    new TResult? Result { get; }

    void SetResult(TResult? result);
}
