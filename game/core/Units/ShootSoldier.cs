namespace Sevenfold.Core;

/// <summary>A unit whose shots need no preparing.</summary>
public sealed class ShootSoldier : Soldier
{
    public override void PrepareAttack(IDamageable? damageable) { }
}
