namespace Sevenfold.Core;

/// <summary>Logs when the particle system on its object stops.</summary>
public sealed class ParticleSystemUtill : Component
{
    protected override void FirstFrame() =>
        Require<ParticleSystem>().Stopped += () => Report.Info("OnParticleSystemStopped  粒子停止" + Name);
}
