using System.Globalization;

namespace Sevenfold.Data;

/// <summary>Numbers as ids, labels and analytics write them, whatever the machine's culture.</summary>
public static class NumberText
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
