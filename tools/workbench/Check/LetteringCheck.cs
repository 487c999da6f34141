using Sevenfold.Desktop.Raster;
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Check;

/// <summary>Walks the screens of the shots in both languages, undrawn, and finds text that is too small to read.</summary>
/// <remarks>Each shot's breaks are given as soon as it has been taken.</remarks>
internal static class LetteringCheck
{
    /// <summary>The least size of any text, less what rounding may take from it.</summary>
    private const float LeastSize = 19.95f;

    public static IEnumerable<Break> Run()
    {
        var typeface = new SystemTypeface();
        return ShotCatalogue
            .All.Where(shot => shot.HasText)
            .SelectMany(shot => shot.Languages, (shot, language) => Take(shot, language, typeface))
            .SelectMany(breaks => breaks)
            .DistinctBy(found => (found.Field, found.Problem));
    }

    private static List<Break> Take(Shot shot, Language language, SystemTypeface typeface)
    {
        List<Break> breaks = [];
        var options = new HeadlessOptions { Typeface = typeface, Language = language };
        using var shoot = new Shoot(shot, options, picture => breaks.AddRange(SmallTexts(picture)));
        shoot.Run();
        return breaks;
    }

    private static IEnumerable<Break> SmallTexts(string picture) =>
        SceneObject
            .FindComponents<Label>()
            .Where(label => label.Text != "" && label.FittedSize < LeastSize)
            .Select(label => new Break(
                $"shot {picture}",
                "",
                label.SceneObject.Path,
                $"\"{label.Text}\" is drawn at {label.FittedSize:0.#} px"
            ));
}
