namespace Platform.Particles;

/// <summary>The recipe of one kind of particle: when they are born, how they move and how they look.</summary>
public sealed record ParticleEffect
{
    /// <summary>The seconds for which particles are born, and the period of a looping system.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The seconds between playing and the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once at the start of each period.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    public EmitterShape Emitter { get; init; } = EmitterShape.Sphere(0);

    /// <summary>Whether particles move with their object; otherwise they stay behind, as a trail does.</summary>
    public bool FollowsObject { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The speed at birth, in the direction that the emitter gives.</summary>
    public Spread Speed { get; init; }

    /// <summary>A steady velocity, in the object's space, on top of the particle's own.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed at birth dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A billboard's width, or a mesh's scale.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size as the life goes by.</summary>
    public Curve SizeOverLife { get; init; } = Curve.One;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Colours of which each particle takes one, in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>The colour reached at the end of the life; null to keep the first.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Multiplies the alpha as the life goes by; by default the second half fades out.</summary>
    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.5f, 1), (1, 0));

    public BillboardShape Shape { get; init; }

    /// <summary>From 0, which covers what is behind, to 1, which only adds light. Over bright ground, stay near 0.5.</summary>
    public float Glow { get; init; }

    public Facing Facing { get; init; }

    /// <summary>For <see cref="Facing.Velocity"/>: a billboard is longer by the way it flies in this many seconds.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>A mesh to draw in place of a billboard; the particle's colour multiplies it.</summary>
    public Mesh? Mesh { get; init; }

    public Material MeshMaterial { get; init; } = Material.Lit;

    /// <summary>Releases the burst at a point of the world, without any scene object: for sparks and the like.</summary>
    public void EmitAt(Vector3 position, float scale = 1)
    {
        var simulation = FrameSystem.Of<ParticleSimulation>();
        var origin = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(position);
        for (int i = 0; i < Burst; i++)
            simulation.Loose.Add(new Particle(this, origin, scale, Drift, simulation.Random));
    }
}
