namespace Sevenfold.Core;

/// <summary>Blasts the place where the unit stands with the unit's damage.</summary>
public sealed class RangeExplodeAction : ActionTask
{
    public Shared<string> EffectPath = "";
    public ExplodeRange Range;

    private IAttackable _attackable = null!;

    protected override void Loaded() => _attackable = this.FindAttacker();

    protected override void Started() =>
        RangeExplode.Explode(Transform.Position, Range, _attackable.Damage, EffectPath.Value);
}
