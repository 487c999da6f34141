namespace Platform.Hosting;

/// <summary>The points of a frame at which systems run, in order; <see cref="Engine.Step"/> shows the whole frame.</summary>
public enum FramePhase
{
    UiEvents,
    Trees,
    Navigation,
    Animation,
    Tweens,
    Particles,
    Layout,
    Present,
    Save,
}
