using System.Text;

namespace Platform.UI;

/// <summary>Where a line may break: after a space or hyphen, and round Chinese characters unless that strands punctuation.</summary>
internal static class LineBreaks
{
    private const int FirstIdeographic = 0x2E80;
    private const string NeverFirst = " ，。、！？：；）》」』】”’…％,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowed(Rune before, Rune after)
    {
        bool isGap =
            before.Value is ' ' or >= FirstIdeographic
            || after.Value >= FirstIdeographic
            || (before.Value == '-' && Rune.IsLetter(after));
        return isGap && !IsOneOf(after, NeverFirst) && !IsOneOf(before, NeverLast);
    }

    private static bool IsOneOf(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
