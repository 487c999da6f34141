using System.Text.RegularExpressions;

namespace Sevenfold.Desktop.Launch;

/// <summary>Words a native library that would not load as the one line that a player can act on.</summary>
internal static partial class MissingLibrary
{
    // The libraries that come with the game, by the names under which they are loaded.
    private static readonly string[] shipped = ["SDL3", "libSkiaSharp", "libHarfBuzzSharp"];

    public static string Explain(DllNotFoundException missing)
    {
        string? name = QuotedName().Match(missing.Message) is { Success: true } match ? match.Groups[1].Value : null;
        if (name is not null && shipped.Contains(name) && !IsShipped(FileName(name)))
            return $"The game's own library {FileName(name)} is missing from {AppContext.BaseDirectory}. "
                + "Unpack the game again.";
        return $"A system library is missing. {missing.Message}";
    }

    private static string FileName(string name) =>
        OperatingSystem.IsWindows()
            ? name + ".dll"
            : (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name)
                + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");

    // A package keeps them beside the game; a developer's build keeps them in the folders that the runtime is told of.
    private static bool IsShipped(string file) =>
        (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? AppContext.BaseDirectory)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Append(AppContext.BaseDirectory)
            .Any(folder => File.Exists(Path.Join(folder, file)));

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex QuotedName();
}
