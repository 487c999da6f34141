namespace Sevenfold.Core;

/// <summary>Looses one missile on a frame of the attack animation; the blow lands when it arrives.</summary>
public sealed class LongRangeAttack : Attack
{
    internal const float MissileSpeed = 20;

    public Shared<string> PrefabName = "";
    public int ShootFrame;
    public string StartPoint = "";

    private int lastFrame = -1;
    private Action? land;

    // Made before the first shot, which falls in the thick of the battle.
    protected override void Loaded()
    {
        base.Loaded();
        land = Land;
        Missiles<FlyingObj>.Stock(PrefabName.Value);
    }

    protected override void Started()
    {
        base.Started();
        lastFrame = -1;
    }

    protected override TreeStatus Tick()
    {
        if (Reaches(ShootFrame, ref lastFrame) && Target.Unit is { } target)
        {
            var missile = Missiles<FlyingObj>.Take(PrefabName.Value, this.Child(StartPoint) ?? Transform);
            missile.Init(target.Transform, MissileSpeed, autoDestroy: true, land);
        }
        return base.Tick();
    }

    private void Land() => _attackable.ActualAttack(_damageable);
}
