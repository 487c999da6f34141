/*
 * Reuses the base's waiting and failure handling, but returns the value typed.
 */
namespace Framework.Async;

internal sealed class Synchronizable<TResult> : Synchronizable, ISynchronizable<TResult>
{
    /// <summary>
    /// Kept beside the base's untyped reference so that Result is read as TResult without a cast.
    /// </summary>
    private readonly IAsyncResult<TResult> result;

    public Synchronizable(IAsyncResult<TResult> result, object monitor)
        : base(result, monitor) => this.result = result;

    public new TResult? WaitForResult(int millisecondsTimeout = 0) => WaitForResult(ToSpan(millisecondsTimeout));

    public new TResult? WaitForResult(TimeSpan timeout)
    {
        WaitForSuccess(timeout);
        return result.Result;
    }
}
