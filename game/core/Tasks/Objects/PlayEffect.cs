namespace Sevenfold.Core;

/// <summary>Plays an effect on another unit, on a child of this one, or else on this unit itself.</summary>
public sealed class PlayEffect : ActionTask
{
    public Shared<string> EffectPath = "";
    public Shared<string> Point = "";
    public SharedSoldier TransformPoint = new();
    public bool Loop;

    /// <summary>Written: the effect.</summary>
    public Shared<Transform?> Effect = new();

    protected override void Started()
    {
        var parent = TransformPoint.Unit?.Transform ?? this.Child(Point.Value) ?? Transform;
        var effect = Assets.Instantiate<ParticlesPlayer>(EffectPath.Value, parent);
        effect.Transform.LocalPosition = Vector3.Zero;
        Effect.Value = effect.Transform;
        effect.Set(time: null, scale: 1, Loop);
        effect.PlayParticle();
    }
}
