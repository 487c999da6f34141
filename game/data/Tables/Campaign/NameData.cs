namespace Sevenfold.Data;

/// <summary>A name for an enemy on the world map; ids count up from 1.</summary>
/// <remarks>The map's saved points hold <see cref="FirstName"/>, so a name is shown by looking it up there.</remarks>
[Config("GameDataConfig/NameData")]
public sealed record NameData : TableRow<NameData>
{
    public override string id { get; init; } = "";
    public string FirstName { get; init; } = "";

    /// <summary>The name as a Chinese player reads it.</summary>
    public string FirstName_CH { get; init; } = "";

    /// <summary>A saved name in the player's language; a name that the table does not hold is shown as it was saved.</summary>
    public static string Shown(string name)
    {
        if (!Tips.IsChinese)
            return name;

        foreach (var row in Rows)
        {
            if (row.FirstName == name && row.FirstName_CH != "")
                return row.FirstName_CH;
        }
        return name;
    }
}
