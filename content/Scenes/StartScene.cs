namespace Sevenfold.Content;

/// <summary>The boot scene: the loading screen, and the services that outlive it.</summary>
internal static class StartScene
{
    public static void Build()
    {
        new SceneObject(nameof(AnalyticsMgr)).Add<AnalyticsMgr>();
        new SceneObject(nameof(AdsMgr)).Add<AdsMgr>();
        new SceneObject(nameof(StartLoading)).Add<StartLoading>();
        LoadingScreen.Build(Kit.Canvas("LoadingCanvas", SortingOrder.Loading));
    }
}
