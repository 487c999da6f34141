namespace Sevenfold.Core;

/// <summary>The paths of the children that the code looks for in a unit's template.</summary>
public static class UnitParts
{
    /// <summary>The disc under the unit, tinted by its level.</summary>
    public const string Disc = "touying/pPlane1";

    /// <summary>The parent of the level marks.</summary>
    public const string Marks = "soldierInfo";

    /// <summary>Followed by 1, 2 or 3, the mark of that level.</summary>
    public const string Stars = Marks + "/Star_";

    /// <summary>The mark that shows a higher level as a number.</summary>
    public const string NumberedStar = Stars + "More";

    /// <summary>The parent of the effects that stay on the unit.</summary>
    public const string Effects = "particle";
}
