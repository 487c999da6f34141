namespace Sevenfold.Core;

/// <summary>Looses a harmless missile each time its animation passes a frame, until the tree ends it.</summary>
public class ShotFlying : Attack
{
    public Shared<string> PrefabName = "";
    public Shared<string> AnimationName = "";
    public string StartPoint = "";
    public int ShotFrame;

    private int PreFrame;

    protected Transform Muzzle => this.Child(StartPoint) ?? Transform;

    protected override void Started() => PlayAnimation(AnimationName.Value);

    protected override TreeStatus Tick()
    {
        int frame = CurrentAnimFrame();
        if (frame >= ShotFrame && PreFrame < ShotFrame)
            Shot();
        PreFrame = frame;
        return base.Tick();
    }

    protected virtual void Shot()
    {
        // Not reused: an effect player on the missile sets its own lifetime.
        var missile = Assets
            .Require<SceneObject>(PrefabName.Value)
            .Clone(Muzzle.Position, Muzzle.Rotation, Game.instance.bulletParent);
        missile
            .Add<FlyingObj>()
            .Init(Target.Unit?.Transform, LongRangeAttack.MissileSpeed, autoDestroy: true, end: null);
        missile.Get<ParticlesPlayer>()?.PlayParticle();
    }
}
