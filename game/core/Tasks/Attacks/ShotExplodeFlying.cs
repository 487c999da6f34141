/*
 * Stocks exploding missiles once at load, then takes one for each shot in place of the base
 * class's cloned missile.
 */
namespace Sevenfold.Core;

/// <summary>Hurls missiles that blast the place where they land with the unit's damage.</summary>
public sealed class ShotExplodeFlying : ShotFlying
{
    private const float MissileSpeed = 10;

    public Shared<string> EffectPath = "";
    public ExplodeRange Range;

    private int damage;

    protected override void Loaded()
    {
        base.Loaded();
        // Read once, so later changes to the unit's damage do not reach its missiles; without an
        // attacker they carry 0.
        damage = _attackable?.Damage ?? 0;
        Missiles<RangeExplodeFlying>.Stock(PrefabName.Value);
    }

    protected override void Shot() =>
        Missiles<RangeExplodeFlying>
            .Take(PrefabName.Value, Muzzle)
            .Init(Target.Unit?.Transform, EffectPath.Value, damage, Range, MissileSpeed, autoDestroy: true);
}
