namespace Sevenfold.Core;

/// <summary>Plays an effect that the game keeps track of, until it is stopped or destroys itself.</summary>
public sealed class ParticlesPlayers : ParticleGroup
{
    private float _duration;
    private bool autoDestroy;
    private bool isInit;

    /// <param name="time">How long a self-destroying effect lasts; null for as long as its longest system.</param>
    /// <param name="speed">Added to the sideways drift of a self-destroying effect that is given no time.</param>
    public void Init(float? time, float scale, float speed, bool autoDestroy)
    {
        Prepare(scale);
        (this.autoDestroy, isInit) = (autoDestroy, true);
        if (!autoDestroy)
            return;

        _duration = time ?? LongestDuration;
        if (time is null)
            particleSystems.ForEach(system => system.VelocityXMultiplier += speed);
    }

    public void PlayParticle()
    {
        if (!isInit)
            Init(time: null, scale: 1, speed: 1, autoDestroy: false);
        Restart();
        if (autoDestroy)
            SceneObject.Destroy(_duration);
    }

    public void StopParticle() => SceneObject.Destroy();
}
