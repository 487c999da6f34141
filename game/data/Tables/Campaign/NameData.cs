namespace Sevenfold.Data;

/// <summary>A name for an enemy on the world map; ids count up from 1.</summary>
[Config("GameDataConfig/NameData")]
public sealed record NameData : TableRow<NameData>
{
    public override string id { get; init; } = "";
    public string FirstName { get; init; } = "";
}
