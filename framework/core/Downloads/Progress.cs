namespace Framework;

/// <summary>Takes progress reports from any thread to a handler and to subscribers, by default on the main thread.</summary>
public class Progress<T> : IProgress<T>
{
    private readonly Action<T>? _handler;
    private readonly bool _runOnMainThread = true;

    public Progress() { }

    public Progress(Action<T> handler, bool runOnMainThread = true)
    {
        ArgumentNullException.ThrowIfNull(handler);
        (_handler, _runOnMainThread) = (handler, runOnMainThread);
    }

    public event EventHandler<T>? ProgressChanged;

    public void Report(T value) => OnReport(value);

    protected virtual void OnReport(T value)
    {
        if (_handler is null && ProgressChanged is null)
            return;

        if (_runOnMainThread)
            Executors.RunOnMainThread(() => RaiseProgressChanged(value));
        else
            RaiseProgressChanged(value);
    }

    private void RaiseProgressChanged(T value)
    {
        try
        {
            var subscribers = ProgressChanged;
            _handler?.Invoke(value);
            subscribers?.Invoke(this, value);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
