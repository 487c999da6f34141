using System.Buffers;

namespace Platform.Particles;

/// <summary>Living particles in order of birth, in pooled storage, since effects come and go by the hundred.</summary>
internal sealed class ParticleCloud
{
    private const int SmallestStorage = 16;

    private Particle[] particles = [];

    public int Count { get; private set; }

    /// <summary>Takes room for this many at once, so that a cloud which is known to grow large does not grow by steps.</summary>
    public void Reserve(int count)
    {
        if (count > particles.Length)
            MoveTo(ArrayPool<Particle>.Shared.Rent(count));
    }

    public void Add(in Particle particle)
    {
        if (Count == particles.Length)
            MoveTo(ArrayPool<Particle>.Shared.Rent(Math.Max(SmallestStorage, Count * 2)));
        particles[Count++] = particle;
    }

    public void Age(float seconds)
    {
        int kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.IsAlive)
                particles[kept++] = particle;
        }
        Count = kept;
    }

    public void AddTo(SceneView view, in Matrix4x4 space)
    {
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
            particle.AddTo(view, space);
    }

    public void Clear()
    {
        Count = 0;
        MoveTo([]);
    }

    private void MoveTo(Particle[] storage)
    {
        particles.AsSpan(0, Count).CopyTo(storage);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = storage;
    }
}
