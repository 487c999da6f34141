namespace Sevenfold.Core;

/// <summary>Plays the effect of a task or a blast, and destroys it when its time is up unless it loops.</summary>
public sealed class ParticlesPlayer : ParticleGroup
{
    public float causeDamageTime;

    private float duration;
    private bool loop;
    private bool hasSet;
    private bool hasPlay;
    private float timer;

    /// <summary>Seconds from the start of the effect to the moment that its blast lands.</summary>
    public float CauseDamageTime => causeDamageTime;

    /// <param name="time">How long the effect lasts; null for as long as its longest system.</param>
    public void Set(float? time, float scale, bool loop)
    {
        particleSystems.ForEach(system => system.Loops = loop);
        Prepare(scale);
        (duration, this.loop, hasSet) = (time ?? LongestDuration, loop, true);
    }

    public void PlayParticle()
    {
        if (!hasSet)
            Set(time: null, scale: 1, loop: false);
        Restart();
        hasPlay = true;
    }

    public void StopParticle()
    {
        particleSystems.ForEach(static system => system.Stop());
        SceneObject.Destroy();
    }

    protected override void Update()
    {
        if (hasPlay && !loop && (timer += Time.DeltaTime) >= duration)
            SceneObject.Destroy();
    }
}
