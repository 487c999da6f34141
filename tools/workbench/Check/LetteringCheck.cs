using Sevenfold.Desktop.Raster;
using Sevenfold.Workbench.Shots;

namespace Sevenfold.Workbench.Check;

/// <summary>Walks the screens of the shots in both languages, undrawn, and finds text that is too small to read.</summary>
internal static class LetteringCheck
{
    /// <summary>The least size of any text, less what rounding may take from it.</summary>
    private const float LeastSize = 19.95f;

    public static IEnumerable<Break> Run()
    {
        var typeface = new SystemTypeface();
        List<Break> breaks = [];
        foreach (var shot in ShotCatalogue.All.Where(shot => shot.HasText))
        {
            foreach (var language in shot.Languages)
            {
                var options = new HeadlessOptions { Typeface = typeface, Language = language };
                using var shoot = new Shoot(shot, options, picture => breaks.AddRange(SmallTexts(picture)));
                shoot.Run();
            }
        }
        return breaks.DistinctBy(found => (found.Field, found.Problem));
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
