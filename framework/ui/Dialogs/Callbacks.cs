namespace Framework.UI;

/// <summary>Runs the callbacks of dialogs and toasts, which must close whatever their owner does.</summary>
internal static class Callbacks
{
    public static void RunAndDropErrors(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Warning(exception);
        }
    }
}
