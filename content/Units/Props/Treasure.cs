namespace Sevenfold.Content;

/// <summary>A prop that an army beats its reward out of. It never moves or dies, but its top shudders at each blow.</summary>
internal abstract class Treasure : Figure
{
    protected Treasure(string kind, Vector3 hinge, float scale = 1)
        : base(kind, radius: 1.2f, scale)
    {
        Whole = Skeleton.Add(Vector3.Zero);
        Top = Skeleton.Add(hinge, Whole);
    }

    public override bool ShowsLevel => false;

    protected override bool IsAlwaysCloseUp => true;

    protected Bone Whole { get; }

    protected Bone Top { get; }

    /// <summary>The angles through which a blow rocks the top.</summary>
    protected abstract Vector3 Shudder { get; }

    protected override BoneClip[] Animate() =>
        [
            new BoneClip(AnimationKey.Idle, seconds: 3).Looping().Swing(Top, Shudder / 6),
            new BoneClip(PropEntity.HitAnimation, seconds: 0.4f)
                .Stretch(Whole, new(0.06f, -0.08f, 0.06f), (0, 0), (0.2f, 1), (0.55f, -0.6f), (1, 0))
                .Turn(Top, Shudder, (0, 0), (0.25f, 1), (0.6f, -0.6f), (1, 0))
                .Then(AnimationKey.Idle),
        ];
}
