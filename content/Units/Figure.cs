namespace Sevenfold.Content;

/// <summary>The look of one kind of unit: its model, its clips and its pose on a card. It faces +z.</summary>
/// <remarks>Everything is made on first use and then shared by both sides and by every engine in the process.</remarks>
internal abstract class Figure
{
    private const int PortraitPixels = 256;

    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> portraitMesh;
    private readonly Lazy<AnimationSet> animations;

    protected Figure(string kind, float radius, float scale)
    {
        (Kind, Radius, Scale) = (kind, radius, scale);
        mesh = new(() => Sculpted(IsAlwaysCloseUp));
        portraitMesh = new(() => InkLine.Around(Sculpted(isCloseUp: true)));
        animations = new(() => new AnimationSet(Skeleton, Animate()));
    }

    /// <summary>The name by which the tables know it.</summary>
    public string Kind { get; }

    /// <summary>The room that it takes on the field.</summary>
    public float Radius { get; }

    /// <summary>How much larger it stands on the field than it is modelled.</summary>
    public float Scale { get; }

    public Mesh Mesh => mesh.Value;

    public AnimationSet Animations => animations.Value;

    /// <summary>Where its missile leaves on the frame of the blow, in the model's space.</summary>
    public virtual Vector3? Muzzle => null;

    /// <summary>Where its great blow meets the ground, in the model's space; null if its clips deal no blows.</summary>
    public virtual Vector3? Impact => null;

    /// <summary>Where the effects that stay on it hang, in the model's space.</summary>
    public virtual Vector3 EffectAnchor => Vector3.Zero;

    /// <summary>Whether it wears a disc and stars.</summary>
    public virtual bool ShowsLevel => true;

    protected Skeleton Skeleton { get; } = new();

    /// <summary>Whether it takes the field with the mesh of its card: for those that are large and few.</summary>
    protected virtual bool IsAlwaysCloseUp => false;

    protected virtual Framing Framing => new();

    /// <summary>Makes its meshes and clips now, on any thread.</summary>
    public void Prepare() => _ = (portraitMesh.Value, Mesh, Animations);

    public Portrait Portray(Color side) =>
        new(portraitMesh.Value, PortraitPixels, PortraitPixels)
        {
            Tint = side,
            Animations = new AnimationSet(Skeleton, Pose(new BoneClip("pose", seconds: 0.01f))),
            Turn = Framing.Turn,
            Tilt = Framing.Tilt,
            Zoom = Framing.Zoom,
            Pan = Framing.Pan,
            HasShadow = false,
        };

    protected abstract void Sculpt(Sculptor model);

    /// <summary>Its clips, the idle one first.</summary>
    protected abstract BoneClip[] Animate();

    /// <summary>Holds the bones as they are on its card.</summary>
    protected virtual BoneClip Pose(BoneClip still) => still;

    private Mesh Sculpted(bool isCloseUp)
    {
        var model = new Sculptor(isCloseUp);
        Sculpt(model);
        return model.Mesh.Build();
    }
}
