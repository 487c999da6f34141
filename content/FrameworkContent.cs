namespace Sevenfold.Content;

/// <summary>The settings that the game gives the framework, each read from the JSON file at its path.</summary>
internal static class FrameworkContent
{
    public static void Register(ResourceLibrary library)
    {
        AddSettings<FrameworkRuntimeConfig>(library);
        AddSettings<PreferenceCipherConfig>(library);
    }

    private static void AddSettings<T>(ResourceLibrary library)
        where T : ConfigBase
    {
        string path = ConfigBase.PathOf<T>();
        library.Add(path, () => JsonMapper.ToObject<T>(Assets.Require<TextAsset>(path).Text)!);
    }
}
