namespace Sevenfold.Core;

/// <summary>The particle systems on and below an object, sized and played as one effect.</summary>
public abstract class ParticleGroup : Component
{
    [field: NotCloned]
    protected List<ParticleSystem> particleSystems => field ??= SceneObject.GetAllInChildren<ParticleSystem>();

    protected float LongestDuration => particleSystems.Select(system => system.Duration).DefaultIfEmpty().Max();

    /// <summary>Scales the effect, and hides it until it is played.</summary>
    protected void Prepare(float scale)
    {
        particleSystems.ForEach(system => system.StartSizeMultiplier *= scale);
        Transform.LocalScale *= scale;
        SetActive(false);
    }

    protected void Restart()
    {
        SetActive(true);
        foreach (var system in particleSystems)
        {
            system.Stop();
            system.Play();
        }
    }
}
