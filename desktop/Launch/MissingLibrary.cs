using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Sevenfold.Desktop.Launch;

/// <summary>Words a native library that would not load as the one line that a player can act on.</summary>
internal static partial class MissingLibrary
{
    // The libraries that come with the game, by the names under which they are loaded.
    private static readonly string[] shipped = ["SDL3", "libSkiaSharp", "libHarfBuzzSharp"];

    /// <summary>Loads each library that comes with the game, as the code that calls it would.</summary>
    /// <remarks>Before any of them is called: an object half made by a library that is missing would fail again in
    /// its finaliser, which under Wine ends the process without a word.</remarks>
    /// <exception cref="DllNotFoundException">A library, or one that it needs, cannot be loaded.</exception>
    public static void LoadShipped()
    {
        (string Name, Assembly Caller)[] libraries =
        [
            ("SDL3", typeof(SDL.SDL3).Assembly),
            ("libSkiaSharp", typeof(SkiaSharp.SKObject).Assembly),
            ("libHarfBuzzSharp", typeof(HarfBuzzSharp.Blob).Assembly),
        ];
        foreach (var (name, caller) in libraries)
            _ = NativeLibrary.Load(name, caller, searchPath: null);
    }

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
