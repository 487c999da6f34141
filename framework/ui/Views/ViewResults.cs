namespace Framework.UI;

/// <summary>Finishing work on a view that is still loading.</summary>
internal static class ViewResults
{
    /// <summary>Runs a step on the view, unless it fails to load, before any later listener or awaiter gets it.</summary>
    public static void OnArrival(this IAsyncResult creation, Action<View> step) =>
        // A result raises its untyped callbacks before all others.
        creation
            .Callbackable()
            .OnCallback(done =>
            {
                if (done.Result is View view)
                    step(view);
            });
}
