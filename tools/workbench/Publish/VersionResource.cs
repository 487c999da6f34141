using System.Text;
using System.Text.RegularExpressions;

namespace Sevenfold.Workbench.Publish;

/// <summary>Reads what a Windows library states of itself in its version resource, on any system.</summary>
public static partial class VersionResource
{
    /// <returns>The library's copyright, or null where it states none.</returns>
    public static string? LegalCopyright(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // The resource's strings are UTF-16, aligned to their table rather than to the file, so both alignments are
        // read.
        foreach (int start in new[] { 0, 1 })
        {
            var value = LegalCopyrightValue().Match(Encoding.Unicode.GetString(bytes, start, bytes.Length - start));
            if (value.Success)
                return value.Groups[1].Value.Trim();
        }
        return null;
    }

    // The key, the padding that aligns its value, and the value up to its terminating zero.
    [GeneratedRegex("LegalCopyright\0+([^\0]+)")]
    private static partial Regex LegalCopyrightValue();
}
