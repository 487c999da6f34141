namespace Sevenfold.Content;

/// <summary>The local ad, by resource path.</summary>
internal static class HouseAdContent
{
    public static void Register(ResourceLibrary library) => library.Add(HouseAdCard.Path, HouseAdScreen.Build);
}
