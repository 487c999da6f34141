namespace Sevenfold.Core;

/// <summary>Deals a fixed blow to the unit that was its target on its first run.</summary>
public sealed class TakeDamage : ActionTask
{
    public Shared<Transform?> Target = new();
    public int Damage;

    private IDamageable? _damageable;

    protected override void Started()
    {
        _damageable ??= Target.Value?.SceneObject.Find<IDamageable>("not found interface IDamageable");
        _damageable?.BeAttacked(Damage);
    }
}
