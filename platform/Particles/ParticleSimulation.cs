namespace Platform.Particles;

/// <summary>Moves every particle system on, and owns the particles that belong to none.</summary>
internal sealed class ParticleSimulation() : FrameSystem(FramePhase.Particles)
{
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
