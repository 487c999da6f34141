namespace Framework.Async;

/// <summary>Background work that ends with a value.</summary>
public interface IAsyncTask<TResult> : IHookedTask<IAsyncTask<TResult>>, IAsyncResult<TResult>
{
    IAsyncTask<TResult> OnPostExecute(Action<TResult?> callback, bool runOnMainThread = true);
}
