namespace Sevenfold.Content;

/// <summary>A place in the making: flat layers of ground, merged props that stand still, and the parts that move.</summary>
internal sealed partial class Landscape
{
    // A fixed seed, so that a place looks the same at every visit.
    private readonly Random random = new(7);
    private readonly List<Action<SceneObject>> parts = [];

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The ground that gets detail: all that a camera sees from near by.</summary>
    public Rect Area { get; set; } = new(-24, -22, 48, 80);

    /// <summary>Everything that stands still and throws a shadow.</summary>
    public MeshBuilder Props { get; } = new();

    /// <summary>Adds something of its own to each showing of the place.</summary>
    public void Add(Action<SceneObject> part) => parts.Add(part);

    public void Emit(Vector3 at, ParticleEffect effect) => Add(root => root.EmitForever(at, effect));

    /// <summary>Adds a mesh that keeps moving.</summary>
    public void Animate(Mesh mesh, Vector3 at, Motion motion, float turn = 0, float scale = 1, int tint = 0xffffff) =>
        Add(root =>
        {
            var part = root.Show("Moving", mesh, shadow: motion.HasShadow ? Shadow.OnGround : Shadow.None);
            part.Require<MeshRenderer>().Tint = Color.Hex(tint);
            part.Transform.LocalScale = new Vector3(scale);
            part.Move(motion, at, turn);
        });

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>The steps that put the finished place on a scene object.</summary>
    public Action<SceneObject>[] Finish()
    {
        var (ground, props, lighting) = (MergeLayers(), Props.Build(), Lighting);
        return
        [
            root => root.Add(new SceneLighting { Lighting = lighting }),
            root => root.Show(nameof(Props), props, shadow: Shadow.Scenery),
            root => root.Show(nameof(Ground), ground),
            .. parts,
        ];
    }
}
