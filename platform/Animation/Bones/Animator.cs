namespace Platform.Animation;

/// <summary>Plays one clip of a set at a time, for the mesh renderers on and below its object. A state is a clip's name.</summary>
public sealed class Animator : ClipPlayer
{
    // Successive multiples of the golden ratio spread evenly, however many neighbours there are.
    private const double GoldenRatio = 0.6180339887498949;

    private BoneClip? playing;

    public AnimationSet? Animations
    {
        get;
        set => (field, playing, NormalizedTime) = (value, null, 0);
    }

    /// <summary>How fast clips play; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip now playing; at first, the first of the set.</summary>
    public BoneClip? CurrentClip => playing ??= Animations?.Clips[0];

    /// <summary>The time since the clip began, in lengths of the clip. It goes on counting past 1.</summary>
    public float NormalizedTime { get; private set; }

    internal int Pose => CurrentClip is { } clip ? Animations!.PoseAt(clip, NormalizedTime + PhaseOf(clip)) : 0;

    public bool IsPlaying(string state) => CurrentClip?.Name == state;

    /// <summary>The clip of a name, or null.</summary>
    public BoneClip? FindClip(string? name) => Animations?.Find(name);

    /// <summary>Switches to a state at once, unless it is the current one. An unknown state changes nothing.</summary>
    public void Play(string? state)
    {
        if (state != CurrentClip?.Name)
            Trigger(state);
    }

    /// <summary>Starts a state afresh, even if it is the current one, from a normalised time.</summary>
    public void Trigger(string? state, float from = 0)
    {
        if (FindClip(state) is { } clip)
            (playing, NormalizedTime) = (clip, from);
    }

    internal override void Advance(FrameClock clock)
    {
        if (CurrentClip is not { } clip)
            return;

        float from = NormalizedTime;
        NormalizedTime += clock.Delta * Speed / clip.Length;
        clip.RaiseEvents(SceneObject, from, NormalizedTime);
        if (playing == clip && NormalizedTime >= 1 && clip.Next is { } next)
            Trigger(next);
    }

    private float PhaseOf(BoneClip clip) => clip.IsStaggered ? (float)(SceneObject.Id * GoldenRatio % 1) : 0;
}
