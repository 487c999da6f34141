namespace Sevenfold.Data;

/// <summary>A troop kind's page in the soldier book, with what each upgrade adds.</summary>
[Config("GameDataConfig/SoldierBookVo")]
public sealed record SoldierBookVo : TableRow<SoldierBookVo>
{
    public override string id { get; init; } = "";

    /// <summary>The number of the tip with the display name.</summary>
    public string Name { get; init; } = "";
    public int bingzhongType { get; init; }
    public float AttackUp { get; init; }
    public float HPUp { get; init; }
    public string SoldierIcon { get; init; } = "";
    public string SkillIcon { get; init; } = "";
    public int UnlockLevel { get; init; }
    public string CardId { get; init; } = "";
}
