namespace Sevenfold.Data;

/// <summary>A hero's or a boss's skill.</summary>
[Config("GameDataConfig/SkillVo")]
public sealed record SkillVo : TableRow<SkillVo>
{
    public override string id { get; init; } = "";
    public string icon { get; init; } = "";
    public int type { get; init; }

    /// <summary>The number of the tip that describes the skill.</summary>
    public string info { get; init; } = "";

    /// <summary>Damage for each level of the unit.</summary>
    public float attack { get; init; }
    public float attack_cd { get; init; }
    public float attack_range { get; init; }
    public string perfab_path { get; init; } = "";
    public float skill_time { get; init; }
    public float do_attack_time { get; init; }

    /// <summary>The most targets that one use hits.</summary>
    public float Max_range { get; init; }
}
