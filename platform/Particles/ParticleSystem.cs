namespace Platform.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object. Its particles vanish when the object is switched off.</summary>
/// <remarks>The object's scale stretches where particles are born and how far they fly, but not their size.</remarks>
public sealed class ParticleSystem : Visual
{
    private static readonly ParticleEffect nothing = new();

    private readonly ParticleCloud cloud = new();

    [NotCloned]
    private bool isEmitting;

    [NotCloned]
    private float time;

    [NotCloned]
    private int bursts;

    [NotCloned]
    private int streamed;

    [NotCloned]
    private Vector3? lastPosition;

    /// <summary>Raised when emission has ended and the last particle has died.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect { get; set; } = nothing;

    public bool Loops { get; set; }

    /// <summary>Whether the system plays each time its object is shown.</summary>
    public bool PlaysOnActivation { get; set; } = true;

    public float StartSizeMultiplier { get; set; } = 1;

    /// <summary>Multiplies the x part of the effect's <see cref="ParticleEffect.Drift"/>.</summary>
    public float VelocityXMultiplier { get; set; } = 1;

    /// <summary>The seconds from playing to the end of emission.</summary>
    public float Duration => Effect.Delay + Effect.Duration;

    /// <summary>True while particles are being born or still live.</summary>
    [field: NotCloned]
    public bool IsPlaying { get; private set; }

    public int ParticleCount => cloud.Count;

    /// <summary>Starts emission from the beginning, unless it is under way.</summary>
    public void Play()
    {
        if (isEmitting)
            return;

        IsPlaying = isEmitting = true;
        (time, bursts, streamed, lastPosition) = (-Effect.Delay, 0, 0, null);
    }

    /// <summary>Ends emission; the living particles play out.</summary>
    public void Stop() => isEmitting = false;

    internal void Advance(float seconds, Random random)
    {
        if (!IsPlaying)
            return;

        cloud.Age(seconds);
        if (isEmitting)
            Emit(seconds, random);
        if (isEmitting || cloud.Count > 0)
            return;

        IsPlaying = false;
        if (Stopped is { } stopped)
            Report.Guard(stopped);
    }

    protected internal override void AddTo(SceneView view) =>
        cloud.AddTo(view, Effect.FollowsObject ? Transform.LocalToWorld : Matrix4x4.Identity);

    protected internal override void Activated()
    {
        base.Activated();
        FrameSystem.Of<ParticleSimulation>().Systems.Add(this);
        if (PlaysOnActivation)
            Play();
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        FrameSystem.Of<ParticleSimulation>().Systems.Remove(this);
        IsPlaying = isEmitting = false;
        cloud.Clear();
    }

    private void Emit(float seconds, Random random)
    {
        time += seconds;
        if (time < 0)
            return;

        var origin = Effect.FollowsObject ? Matrix4x4.Identity : Transform.LocalToWorld;
        int burstsDue = Loops && Effect.Duration > 0 ? (int)(time / Effect.Duration) + 1 : 1;
        for (; bursts < burstsDue; bursts++)
        {
            for (int i = 0; i < Effect.Burst; i++)
                Spawn(origin, random);
        }

        // The stream is laid along the way that the object has come, so that a fast trail has no gaps.
        var (from, to) = (lastPosition ?? origin.Translation, origin.Translation);
        int count = (int)((Loops ? time : Math.Min(time, Effect.Duration)) * Effect.Rate) - streamed;
        for (int i = 1; i <= count; i++, streamed++)
        {
            origin.Translation = Vector3.Lerp(from, to, (float)i / count);
            Spawn(origin, random);
        }

        lastPosition = to;
        isEmitting = Loops || time < Effect.Duration;
    }

    private void Spawn(in Matrix4x4 origin, Random random)
    {
        var drift = Effect.Drift with { X = Effect.Drift.X * VelocityXMultiplier };
        cloud.Add(new Particle(Effect, origin, StartSizeMultiplier, drift, random));
    }
}
