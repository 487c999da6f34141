namespace Sevenfold.Data;

/// <summary>A castle level: its price, its idle income and the board cells that it opens.</summary>
[Config("GameDataConfig/UpCastle")]
public sealed record UpCastle : TableRow<UpCastle>
{
    public override string id { get; init; } = "";
    public int need_wood { get; init; }
    public int need_gold { get; init; }

    /// <summary>Idle gold per second.</summary>
    public float gold_speed { get; init; }
    public int gold_max { get; init; }

    /// <summary>The number of portions in which <see cref="gold_max"/> is collected.</summary>
    public int circle { get; init; }

    /// <summary>The castle or game level that opens <see cref="unlock_troop_pos"/>.</summary>
    public int unlock_troop { get; init; }
    public List<string> unlock_troop_pos { get; init; } = [];
    public string show_name { get; init; } = "";
    public string hide_name { get; init; } = "";
}
