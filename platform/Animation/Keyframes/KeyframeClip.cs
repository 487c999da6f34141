namespace Platform.Animation;

/// <summary>A movement of scene objects, written as tracks of (fraction, value) keys.</summary>
/// <remarks>A track's path leads from the playing object to one below it; "" is the object itself.</remarks>
/// <example>
/// <code>
/// new KeyframeClip("press", seconds: 0.15f)
///     .Scale("", (0, 1), (0.4f, 0.9f), (1, 1))
///     .Event&lt;Door&gt;(1, door => door.Open());
/// </code>
/// </example>
public sealed class KeyframeClip(string name, float seconds) : Clip<KeyframeClip>(name, seconds)
{
    private readonly List<(string Path, Curve Curve, Action<SceneObject, float> Set)> tracks = [];

    public KeyframeClip Scale(string path, params ReadOnlySpan<(float At, float Scale)> keys) =>
        Drive<Transform>(path, static (target, scale) => target.LocalScale = new Vector3(scale), keys);

    /// <summary>Scales in x alone, as a card does when it is flipped.</summary>
    public KeyframeClip ScaleX(string path, params ReadOnlySpan<(float At, float Scale)> keys) =>
        Drive<Transform>(path, static (target, x) => target.LocalScale = target.LocalScale with { X = x }, keys);

    public KeyframeClip Roll(string path, params ReadOnlySpan<(float At, float Degrees)> keys) =>
        Drive<Transform>(path, static (target, z) => target.LocalEulerAngles = new Vector3(0, 0, z), keys);

    /// <summary>Sets the local y position.</summary>
    public KeyframeClip MoveY(string path, params ReadOnlySpan<(float At, float Y)> keys) =>
        Drive<Transform>(path, static (target, y) => target.LocalPosition = target.LocalPosition with { Y = y }, keys);

    /// <summary>Keeps an object below the player active from one fraction to another, and inactive otherwise.</summary>
    public KeyframeClip Show(string path, float from, float until = float.MaxValue) =>
        Drive<Transform>(
            path,
            (target, at) => target.SetActive(at >= from && at < until),
            Curve.Linear((0, 0), (1, 1))
        );

    /// <summary>Hands the keys' value to a component, for anything else: an alpha, a fill, an anchored position.</summary>
    public KeyframeClip Drive<T>(string path, Action<T, float> set, params ReadOnlySpan<(float At, float Value)> keys)
        where T : class => Drive(path, set, Curve.Smooth(keys));

    public KeyframeClip Drive<T>(string path, Action<T, float> set, Curve curve)
        where T : class
    {
        tracks.Add((path, curve, (target, value) => set(target.Require<T>(), value)));
        return this;
    }

    internal void Apply(Transform player, float time)
    {
        foreach (var (path, curve, set) in tracks)
        {
            var target = path == "" ? player : player.Find(path);
            if (target is null)
                throw new InvalidOperationException(
                    $"The clip {Name} finds no {path} below {player.SceneObject.Path}."
                );
            set(target.SceneObject, curve.At(FractionAt(time)));
        }
    }
}
