namespace Sevenfold.Workbench.Shots;

/// <summary>A named scene to be photographed.</summary>
/// <param name="Arrange">Builds the scene and plays it up to the moment of the picture.</param>
/// <param name="HasText">Whether it is worth taking in each language.</param>
internal sealed record Shot(string Name, Action<Shoot> Arrange, bool HasText = false)
{
    public Language[] Languages => HasText ? [Language.English, Language.ChineseSimplified] : [Language.English];
}
