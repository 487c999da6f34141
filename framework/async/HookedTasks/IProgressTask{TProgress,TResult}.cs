namespace Framework.Async;

/// <summary>Background work that reports its progress and ends with a value.</summary>
public interface IProgressTask<TProgress, TResult>
    : IHookedTask<IProgressTask<TProgress, TResult>>,
        IProgressResult<TProgress, TResult>
{
    IProgressTask<TProgress, TResult> OnPostExecute(Action<TResult?> callback, bool runOnMainThread = true);

    /// <inheritdoc cref="IProgressTask{TProgress}.OnProgressUpdate"/>
    IProgressTask<TProgress, TResult> OnProgressUpdate(Action<TProgress> callback, bool runOnMainThread = true);
}
