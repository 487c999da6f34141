namespace Framework;

/// <summary>Takes progress reports from any thread to a handler and to subscribers, by default on the main thread.</summary>
public class Progress<T> : IProgress<T>
{
    private readonly Action<T>? handler;
    private readonly bool runOnMainThread = true;

    public Progress() { }

    public Progress(Action<T> handler, bool runOnMainThread = true)
    {
        ArgumentNullException.ThrowIfNull(handler);
        (this.handler, this.runOnMainThread) = (handler, runOnMainThread);
    }

    public event EventHandler<T>? ProgressChanged;

    public void Report(T value) => OnReport(value);

    protected virtual void OnReport(T value)
    {
        if (handler is null && ProgressChanged is null)
            return;

        if (runOnMainThread)
            Executors.RunOnMainThread(() => RaiseProgressChanged(value));
        else
            RaiseProgressChanged(value);
    }

    private void RaiseProgressChanged(T value)
    {
        try
        {
            var subscribers = ProgressChanged;
            handler?.Invoke(value);
            subscribers?.Invoke(this, value);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
