/*
 * Builds a timed display of six rockets with confetti, laid out in the space of the camera that it
 * hangs under. Both public methods go through Display, which differs between them only in the gap
 * between rockets. Display hands each place and its colour to Launch, which adds the climbing
 * rocket and the burst that follows it as separate emitters. Timing rests on the layers' delays,
 * so nothing has to run while the display plays.
 */
namespace Sevenfold.Content;

/// <summary>Rockets and confetti, for a grown castle and for a won battle.</summary>
internal static class Fireworks
{
    private const float Depth = 12;
    /// <summary>
    /// A climb lasts 0.25 seconds at speed 14, so a rocket starts 3.5 below the point where it
    /// bursts.
    /// </summary>
    private const float ClimbSeconds = 0.25f;
    private const float ClimbSpeed = 14;

    /// <summary>
    /// Matched by index with the bursts below, so there must be at least as many colours as bursts;
    /// Confetti takes the whole list as its palette.
    /// </summary>
    private static readonly int[] colors = [0xffd23f, 0xff5a7a, 0x4fd2ff, 0xc77bff, 0xff8a2a, 0xffffff];

    /// <summary>Where the rockets burst, across and up from the middle of the picture.</summary>
    private static readonly Vector2[] bursts =
    [
        new(-1.6f, 2.6f),
        new(1.7f, 3.5f),
        new(0.2f, 1.2f),
        new(-1.9f, 4.2f),
        new(2, 1.6f),
        new(0, 3.6f),
    ];

    /// <summary>A display of under three seconds that fills the picture of the camera that it is put under.</summary>
    public static SceneObject BeforeCamera() => Display(secondsApart: 0.28f);

    /// <summary>A quicker display, for the moment between the last blow and the results; it plays when shown.</summary>
    public static SceneObject Salvo(Transform camera)
    {
        var salvo = Display(secondsApart: 0.11f);
        // It is switched off before it is hung under the camera, so it doesn't start there until
        // it is shown. Its places are then read from the camera, since the world pose isn't kept.
        salvo.SetActive(false);
        salvo.Transform.SetParent(camera, keepWorldPose: false);
        return salvo;
    }

    /// <summary>
    /// The last rocket sets the length: with 0.28 between rockets it starts at 1.4, bursts at 1.65,
    /// and its stars are gone by 2.9 seconds.
    /// </summary>
    private static SceneObject Display(float secondsApart)
    {
        var display = new SceneObject(nameof(Fireworks));
        foreach (var (index, place) in bursts.Index())
            Launch(display, place.WithZ(Depth), colors[index], delay: index * secondsApart);
        return display.Emit(new Vector3(0, 4, Depth), Confetti());
    }

    private static void Launch(SceneObject display, Vector3 peak, int color, float delay)
    {
        var climb = Vector3.UnitY * ClimbSpeed;
        var rocket = Layers.Single(size: 0.09f, ClimbSeconds) with
        {
            Drift = climb,
            Facing = Facing.Velocity,
            Color = Color.Hex(0xfff3b0),
            Shape = BillboardShape.Disc,
            AlphaOverLife = Curve.One,
        };
        // The zero speed, like the zero radius of the glitter, is a placeholder that the values
        // below replace.
        var stars = Layers.Sparks(color, count: 90, speed: 0) with
        {
            Emitter = EmitterShape.Sphere(0.05f),
            Lifetime = (1, 1.25f),
            Speed = (5.8f, 6.2f),
            Drag = 3.2f,
            Gravity = 0.8f,
            Size = (0.06f, 0.1f),
            Stretch = 0.09f,
            Glow = 0,
            Color = Color.Hex(color).Lighter(0.25f),
        };
        var glitter = Layers.Glints(color, count: 14, radius: 0) with
        {
            Emitter = EmitterShape.Sphere(1.5f),
            Speed = 0.5f,
            Size = (0.3f, 0.55f),
        };

        ParticleEffect[] burst = [stars, glitter, Layers.Flash(color, size: 3.2f, seconds: 0.35f)];
        display.Emit(peak - climb * ClimbSeconds, rocket with { Delay = delay, FollowsObject = true });
        // The burst waits for the climb as well as for the rocket's own delay, so it opens just as
        // the rocket reaches the peak.
        display.Emit(
            peak,
            [.. burst.Select(layer => layer with { Delay = delay + ClimbSeconds, FollowsObject = true })]
        );
    }

    /// <summary>
    /// Its delay equals one climb, so the confetti begins with the first burst.
    /// </summary>
    private static ParticleEffect Confetti() =>
        new()
        {
            Delay = ClimbSeconds,
            Rate = 70,
            FollowsObject = true,
            Emitter = EmitterShape.Box(new Vector3(8, 6, 2)),
            Lifetime = (1.2f, 1.7f),
            Speed = (-4, -2),
            Size = (0.1f, 0.18f),
            Spin = (-400, 400),
            Shape = BillboardShape.Square,
            Palette = [.. colors.Select(Color.Hex)],
            AlphaOverLife = Layers.Passing,
        };
}
