namespace Platform.Animation;

/// <summary>A movement of a skeleton, written as tracks of (fraction, value) keys. Tracks on one bone add up.</summary>
/// <example>
/// <code>
/// new BoneClip("attack", seconds: 1)
///     .Pitch(arm, (0, 0), (0.35f, -150), (0.5f, -20), (1, 0))
///     .Move(body, Vector3.UnitZ, (0.35f, 0), (0.5f, 0.3f), (1, 0));
/// </code>
/// </example>
public sealed class BoneClip(string name, float seconds) : Clip<BoneClip>(name, seconds)
{
    private readonly List<Track> tracks = [];

    private enum Channel
    {
        Offset,
        Angles,
        Scale,
    }

    /// <summary>The frames a second by which callers count their way through the clip.</summary>
    public float FrameRate { get; init; } = 30;

    /// <summary>The clip that follows when this one ends; null to hold the last pose.</summary>
    public string? Next { get; private set; }

    internal bool IsStaggered { get; private set; }

    /// <summary>Loops, and shows each object at a phase of its own, so that neighbours are out of step.</summary>
    /// <remarks>Only the picture is shifted, not the time or the events: this suits idling and running, not a blow.</remarks>
    public BoneClip Staggered()
    {
        IsStaggered = true;
        return Looping();
    }

    public BoneClip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Turns about x, in degrees: positive tips the top forward and swings a hanging limb back.</summary>
    public BoneClip Pitch(Bone bone, params ReadOnlySpan<(float At, float Degrees)> keys) =>
        Turn(bone, Vector3.UnitX, keys);

    /// <summary>Turns about y, in degrees: positive turns the front to the right.</summary>
    public BoneClip Yaw(Bone bone, params ReadOnlySpan<(float At, float Degrees)> keys) =>
        Turn(bone, Vector3.UnitY, keys);

    /// <summary>Turns about z, in degrees: positive tips the top to the left.</summary>
    public BoneClip Roll(Bone bone, params ReadOnlySpan<(float At, float Degrees)> keys) =>
        Turn(bone, Vector3.UnitZ, keys);

    /// <summary>Turns by Euler angles times each key's value.</summary>
    public BoneClip Turn(Bone bone, Vector3 angles, params ReadOnlySpan<(float At, float Amount)> keys) =>
        Add(bone, Channel.Angles, angles, Curve.Smooth(keys).At);

    /// <summary>Moves by an offset times each key's value.</summary>
    public BoneClip Move(Bone bone, Vector3 offset, params ReadOnlySpan<(float At, float Amount)> keys) =>
        Add(bone, Channel.Offset, offset, Curve.Smooth(keys).At);

    /// <summary>Scales evenly; 0 hides what is on the bone.</summary>
    public BoneClip Scale(Bone bone, params ReadOnlySpan<(float At, float Scale)> keys)
    {
        var curve = Curve.Smooth(keys);
        return Add(bone, Channel.Scale, Vector3.One, fraction => curve.At(fraction) - 1);
    }

    /// <summary>Adds a change of scale times each key's value: (0.2, −0.3, 0.2) squashes.</summary>
    public BoneClip Stretch(Bone bone, Vector3 change, params ReadOnlySpan<(float At, float Amount)> keys) =>
        Add(bone, Channel.Scale, change, Curve.Smooth(keys).At);

    /// <summary>Keeps a bone turned and moved throughout.</summary>
    public BoneClip Hold(Bone bone, Vector3 angles, Vector3 offset = default) =>
        Turn(bone, angles, (0, 1)).Move(bone, offset, (0, 1));

    /// <summary>Turns to and fro, by the angles each way; the phase is a fraction of one swing.</summary>
    public BoneClip Swing(Bone bone, Vector3 angles, int cycles = 1, float phase = 0) =>
        Add(bone, Channel.Angles, angles, fraction => float.SinPi(2 * (fraction * cycles + phase)));

    /// <summary>Moves out to an offset and back; the phase is a fraction of one bob.</summary>
    public BoneClip Bob(Bone bone, Vector3 offset, int cycles = 1, float phase = 0) =>
        Add(bone, Channel.Offset, offset, fraction => (1 - float.CosPi(2 * (fraction * cycles + phase))) / 2);

    /// <summary>Turns steadily through the angles, as a wheel does.</summary>
    public BoneClip Spin(Bone bone, Vector3 angles) => Add(bone, Channel.Angles, angles, fraction => fraction);

    internal (Vector3 Offset, Vector3 Angles, Vector3 Scale) Sample(Bone bone, float fraction)
    {
        Span<Vector3> sums = [Vector3.Zero, Vector3.Zero, Vector3.One];
        foreach (var track in tracks)
        {
            if (track.Bone == bone)
                sums[(int)track.Channel] += track.Direction * track.Amount(fraction);
        }
        return (sums[(int)Channel.Offset], sums[(int)Channel.Angles], sums[(int)Channel.Scale]);
    }

    private BoneClip Add(Bone bone, Channel channel, Vector3 direction, Func<float, float> amount)
    {
        if (bone == default)
            throw new ArgumentException("Only a bone added to a skeleton can move.", nameof(bone));
        tracks.Add(new Track(bone, channel, direction, amount));
        return this;
    }

    private sealed record Track(Bone Bone, Channel Channel, Vector3 Direction, Func<float, float> Amount);
}
