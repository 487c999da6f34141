namespace Sevenfold.Core;

/// <summary>Stands in the boot scene and reports when that is taken away.</summary>
public sealed class StartLoading : Component
{
    internal const string LoadedEvent = "get_scenes_load_success";

    protected override void Destroyed()
    {
        // Quitting while the game still loads is no success.
        if (!Engine.Current.IsQuitting)
            AnalyticsMgr.Instance.LogEvent(LoadedEvent);
    }
}
