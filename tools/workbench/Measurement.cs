/*
 * Pairs a figure's name with its value, printed culture-independently: 0.126 named "Load" gives
 * "Load: 0.13".
 */
using System.Globalization;

namespace Sevenfold.Workbench;

/// <summary>One measured figure.</summary>
internal readonly record struct Measurement(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.##}");
}
