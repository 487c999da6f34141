namespace Framework.Async;

/// <summary>Background work that ends without a value.</summary>
public interface IAsyncTask : IHookedTask<IAsyncTask>
{
    IAsyncTask OnPostExecute(Action callback, bool runOnMainThread = true);
}
