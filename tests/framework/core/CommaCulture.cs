/*
 * Gives the current thread a culture with comma and point exchanged, and restores the former one
 * on Dispose, which must therefore run on the same thread.
 */
using System.Globalization;

namespace Framework.Tests;

/// <summary>Until disposed, the thread's culture writes numbers as German does: 1.000,5.</summary>
internal sealed class CommaCulture : IDisposable
{
    private readonly CultureInfo original = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        // Cloned because the invariant culture is read-only.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = original;
}
