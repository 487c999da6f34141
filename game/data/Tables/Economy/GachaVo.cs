namespace Sevenfold.Data;

/// <summary>A slot of the lucky wheel.</summary>
[Config("GameDataConfig/GachaVo")]
public sealed record GachaVo : TableRow<GachaVo>
{
    public override string id { get; init; } = "";
    public int gold { get; init; }
    public int diamond { get; init; }

    /// <summary>Soldier cards.</summary>
    public int card_s { get; init; }

    /// <summary>Hero cards.</summary>
    public int card_h { get; init; }
    public int weight { get; init; }
    public string icon { get; init; } = "";
}
