namespace Sevenfold.Data;

/// <summary>
/// Damage factors of one attacking kind against each other kind. They can be looked up, but no blow in battle reads them.
/// </summary>
[Config("GameDataConfig/AttackPower")]
public sealed record AttackPower : TableRow<AttackPower>
{
    public override string id { get; init; } = "";
    public float dunbing { get; init; }
    public float daobing { get; init; }
    public float fashi { get; init; }
    public float gongjianshou { get; init; }
    public float toushiche { get; init; }
    public float cike { get; init; }
    public float qishi { get; init; }
    public float qiangbing { get; init; }
    public float hero { get; init; }
    public float boss { get; init; }
}
