namespace Sevenfold.Content;

/// <summary>The settings that the game gives the framework.</summary>
internal static class FrameworkContent
{
    public static void Register(ResourceLibrary library) =>
        library.Add(ConfigBase.PathOf<FrameworkRuntimeConfig>(), () =>
            new FrameworkRuntimeConfig { GameDllName = "Sevenfold.Game" }
        );
}
