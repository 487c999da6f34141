using System.Globalization;

namespace Sevenfold.Desktop.Launch;

/// <summary>Keeps the system's locale away from every number that the game shows or saves.</summary>
internal static class NumberCulture
{
    /// <summary>Makes the invariant culture the one of this thread and of every thread to come.</summary>
    /// <remarks>"1.50k" reads the same everywhere, and the save never depends on where it was written.</remarks>
    public static void Fix()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture =
            CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
