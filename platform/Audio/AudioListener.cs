namespace Platform.Audio;

/// <summary>The place from which positional sounds are heard. Without one they are heard at full volume.</summary>
public sealed class AudioListener : Component
{
    private static readonly EngineLocal<AudioListener?> current = new();

    /// <summary>How much of a sound made at the position arrives: all within one unit, then less with distance.</summary>
    internal static float Reach(Vector3 position) =>
        current.Value is { IsRunning: true } listener
            ? 1 / Math.Max(1, Vector3.Distance(position, listener.Transform.Position))
            : 1;

    protected internal override void Activated() => current.Value = this;
}
