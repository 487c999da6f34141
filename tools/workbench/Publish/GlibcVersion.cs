using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Sevenfold.Workbench.Publish;

/// <summary>The oldest glibc on which a set of Linux libraries loads.</summary>
public static partial class GlibcVersion
{
    /// <summary>The newest glibc version that any of the files asks for, as "2.34".</summary>
    /// <remarks>Each versioned symbol that a library takes from glibc names its version among the library's strings.</remarks>
    /// <exception cref="InvalidOperationException">No file asks for glibc at all.</exception>
    public static string NeededBy(IEnumerable<FileInfo> files) =>
        files
            .SelectMany(file => Named().Matches(Encoding.Latin1.GetString(File.ReadAllBytes(file.FullName))))
            .Select(match => new Version(
                int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
                int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)
            ))
            .DefaultIfEmpty()
            .Max()
            ?.ToString()
        ?? throw new InvalidOperationException("No library asks for glibc, so the package is not a Linux one.");

    [GeneratedRegex(@"GLIBC_(\d+)\.(\d+)(?:\.\d+)?\0")]
    private static partial Regex Named();
}
