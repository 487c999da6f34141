namespace Framework.Async;

/// <summary>Background work that reports its progress.</summary>
public interface IProgressTask<TProgress> : IHookedTask<IProgressTask<TProgress>>, IProgressResult<TProgress>
{
    IProgressTask<TProgress> OnPostExecute(Action callback, bool runOnMainThread = true);

    /// <summary>Adds a hook that hears every report where it is made or, on the main thread, the latest once a frame.</summary>
    IProgressTask<TProgress> OnProgressUpdate(Action<TProgress> callback, bool runOnMainThread = true);
}
