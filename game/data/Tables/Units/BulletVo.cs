/*
 * Describes projectiles as rows shared by id, filled right after the units; their properties are
 * init-only, so a variant has to be a copy.
 */
namespace Sevenfold.Data;

/// <summary>A kind of projectile.</summary>
[Config("GameDataConfig/BulletVo")]
public sealed record BulletVo : TableRow<BulletVo>
{
    public override string id { get; init; } = "";
    public int type { get; init; }
    public float range { get; init; }
    public float time { get; init; }
    public string name { get; init; } = "";
    public string perfab_path { get; init; } = "";
    public string particle_path { get; init; } = "";
    public string sound { get; init; } = "";
}
