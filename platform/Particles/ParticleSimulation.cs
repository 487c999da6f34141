namespace Platform.Particles;

/// <summary>Moves every particle system on, and owns the particles that belong to none.</summary>
internal sealed class ParticleSimulation : FrameSystem
{
    // The sparks of blows in the thick of a full battle run to several hundred at once.
    private const int LooseParticlesExpected = 1024;

    public ParticleSimulation()
        : base(FramePhase.Particles) => Loose.Reserve(LooseParticlesExpected);

    /// <summary>Apart from <see cref="Rng"/>, so that a change to an effect cannot change how a game turns out.</summary>
    public Random Random { get; } = new(Engine.Current.Host.Seed);

    public ComponentRoster<ParticleSystem> Systems { get; } = new();

    public ParticleCloud Loose { get; } = new();

    protected internal override void Run()
    {
        float seconds = Time.DeltaTime;
        Loose.Age(seconds);
        foreach (var system in Systems)
            system.Advance(seconds, Random);
    }
}
