namespace Sevenfold.Content;

/// <summary>Everything that the game ships, by resource path, and how a host starts it.</summary>
public static class GameContent
{
    /// <summary>Whether the current engine still shows the loading screen.</summary>
    public static bool IsLoading => SceneLoader.Find(GameScenes.Start) is not null;

    public static ResourceLibrary CreateLibrary()
    {
        var library = new ResourceLibrary();
        library.AddFiles(Application.ShippedFolder, ".json", text => new TextAsset(text));
        library.AddFiles(Application.ShippedFolder, ".svg", Sprite.FromSvg);
        FrameworkContent.Register(library);
        FrameworkViewContent.Register(library);
        SoundContent.Register(library);
        TreeContent.Register(library);
        UnitContent.Register(library);
        SpriteContent.Register(library);
        EffectContent.Register(library);
        PlaceContent.Register(library);
        ScreenContent.Register(library);
        MapContent.Register(library);
        HouseAdContent.Register(library);
        return library;
    }

    /// <summary>Starts the game on the current engine, whose library is <see cref="CreateLibrary"/>.</summary>
    public static void Start()
    {
        Executors.OnRuntimeCreate();
        SceneLoader.Load(GameScenes.Start);
    }
}
