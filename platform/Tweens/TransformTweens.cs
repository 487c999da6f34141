using FloatTween = Platform.Tweens.PropertyTween<Platform.Scenes.Transform, float>;
using RotationTween = Platform.Tweens.PropertyTween<Platform.Scenes.Transform, System.Numerics.Quaternion>;
using VectorTween = Platform.Tweens.PropertyTween<Platform.Scenes.Transform, System.Numerics.Vector3>;

namespace Platform.Tweens;

/// <summary>Tweens that move, scale, turn, shake and punch a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        new VectorTween(target, to, seconds, t => t.Position, (t, v) => t.Position = v, Vector3.Lerp);

    /// <summary>Moves along one world axis and leaves the others free.</summary>
    public static Tween TweenPosition(this Transform target, Axis axis, float to, float seconds) =>
        target.TweenAxis(axis, to, seconds, t => t.Position, (t, v) => t.Position = v);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        new VectorTween(target, to, seconds, t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);

    /// <summary>Moves along one of the parent's axes and leaves the others free.</summary>
    public static Tween TweenLocalPosition(this Transform target, Axis axis, float to, float seconds) =>
        target.TweenAxis(axis, to, seconds, t => t.LocalPosition, (t, v) => t.LocalPosition = v);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        new VectorTween(target, to, seconds, t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to Euler angles in the world.</summary>
    public static Tween TweenRotation(this Transform target, Vector3 angles, float seconds) =>
        new RotationTween(
            target,
            Maths.Euler(angles),
            seconds,
            t => t.Rotation,
            (t, v) => t.Rotation = v,
            Quaternion.Slerp
        );

    /// <param name="swingsPerSecond">How fast it shakes.</param>
    /// <param name="randomness">How many degrees a swing may stray from straight back.</param>
    public static Tween ShakePosition(
        this Transform target,
        float seconds,
        Vector3 strength,
        int swingsPerSecond = 10,
        float randomness = 90,
        bool fadesOut = true
    )
    {
        var offsets = WobbleTween.Shake(strength, Swings(seconds, swingsPerSecond), randomness, fadesOut);
        return new WobbleTween(target, seconds, offsets, t => t.LocalPosition, (t, v) => t.LocalPosition = v).WithEase(
            Ease.Linear
        );
    }

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeScale(
        this Transform target,
        float seconds,
        float strength,
        int swingsPerSecond = 10,
        float randomness = 90,
        bool fadesOut = true
    )
    {
        int swings = Swings(seconds, swingsPerSecond);
        return target.WobbleScale(seconds, WobbleTween.Shake(new Vector3(strength), swings, randomness, fadesOut));
    }

    /// <summary>Swells by an amount and springs back.</summary>
    /// <param name="elasticity">How far it swings back past its own size, from 0 to 1.</param>
    public static Tween PunchScale(
        this Transform target,
        Vector3 punch,
        float seconds,
        int swingsPerSecond = 10,
        float elasticity = 1
    ) => target.WobbleScale(seconds, WobbleTween.Punch(punch, Swings(seconds, swingsPerSecond), elasticity));

    private static FloatTween TweenAxis(
        this Transform target,
        Axis axis,
        float to,
        float seconds,
        Func<Transform, Vector3> read,
        Action<Transform, Vector3> write
    ) =>
        new(
            target,
            to,
            seconds,
            t => read(t)[(int)axis],
            (t, v) => write(t, read(t).WithElement((int)axis, v)),
            float.Lerp
        );

    private static Tween WobbleScale(this Transform target, float seconds, Vector3[] offsets) =>
        new WobbleTween(target, seconds, offsets, t => t.LocalScale, (t, v) => t.LocalScale = v).WithEase(Ease.Linear);

    private static int Swings(float seconds, int perSecond) => Math.Max(1, (int)(seconds * perSecond) - 1);
}
