namespace Platform.Animation;

/// <summary>Plays a <see cref="KeyframeClip"/> on its object, in real time, so that the UI answers while a game is paused.</summary>
public sealed class KeyframePlayer : ClipPlayer
{
    [NotCloned]
    private float time;

    public KeyframeClip? Clip { get; set; }

    /// <summary>Whether the clip starts each time the object is shown.</summary>
    public bool PlaysOnActivation { get; set; }

    [field: NotCloned]
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying || Clip is null)
            return;

        (IsPlaying, time) = (true, 0);
        Clip.Apply(Transform, time);
    }

    /// <summary>Jumps to the clip's last pose, without its remaining events.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Clip?.Apply(Transform, 1);
    }

    internal override void Advance(FrameClock clock)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        float from = time;
        time += clock.UnscaledDelta / clip.Length;
        // Settled before the events, so that the last of them can play the clip again.
        IsPlaying = clip.Loops || time < 1;
        Report.Guard(this, static self => self.Clip!.Apply(self.Transform, self.time));
        clip.RaiseEvents(SceneObject, from, time);
    }

    protected internal override void Activated()
    {
        base.Activated();
        if (PlaysOnActivation)
            Play();
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        Stop();
    }
}
