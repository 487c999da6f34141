namespace Sevenfold.Content;

// The small movements that keep a screen alive.
public static partial class Kit
{
    private static readonly KeyframeClip popIn = new KeyframeClip("pop in", 0.24f).Scale(
        "",
        (0, 0.7f),
        (0.65f, 1.04f),
        (1, 1)
    );

    private static readonly KeyframeClip pulse = new KeyframeClip("pulse", 1)
        .Scale("", (0, 1), (0.5f, 1.14f), (1, 1))
        .Looping();

    /// <summary>How far the pointing hand dips as it taps.</summary>
    public const float HandTap = 16;

    /// <summary>
    /// The bands that the drawing of the "hand" icon covers, as shares of the icon from its lower left corner: the cuff
    /// and fist at the lower right, the finger to the upper left, and nothing in the corners or between the finger and
    /// the knuckles. In bands an eighth of its height, as the renderer paints it.
    /// </summary>
    public static readonly Rect[] HandDrawn =
    [
        .. new Rect[]
        {
            new(43, 8, 30, 8),
            new(19, 16, 64, 8),
            new(18, 24, 74, 8),
            new(19, 32, 75, 8),
            new(23, 40, 70, 8),
            new(17, 48, 73, 8),
            new(11, 56, 76, 8),
            new(6, 64, 76, 8),
            new(6, 72, 27, 8),
            new(53, 72, 23, 8),
            new(8, 80, 19, 8),
        }.Select(band => new Rect(band.X / 96, band.Y / 96, band.Width / 96, band.Height / 96)),
    ];

    /// <summary>A pointing hand that taps up and down; its fingertip is near the upper left of the returned rectangle.</summary>
    public static UiRect Hand(this Component parent, float size = 104)
    {
        var hand = parent.Node("Hand", size, size);
        hand.Icon("hand", size).Bobbing(-HandTap);
        return hand;
    }

    extension<T>(T part)
        where T : Component
    {
        /// <summary>Plays a clip each time the part is shown.</summary>
        public T Playing(KeyframeClip clip)
        {
            part.SceneObject.Add(new KeyframePlayer { Clip = clip, PlaysOnActivation = true });
            return part;
        }

        public T PopsIn() => part.Playing(popIn);

        /// <summary>Turns clockwise, once in the seconds given.</summary>
        public T Spinning(float seconds = 9) =>
            part.Playing(
                new KeyframeClip("spin", seconds)
                    .Drive<Transform>(
                        "",
                        (turning, degrees) => turning.Turned(degrees),
                        Curve.Linear((0, 0), (1, -360))
                    )
                    .Looping()
            );

        public T Pulsing() => part.Playing(pulse);

        /// <summary>Leaves its parent's middle by a height and comes back, over and over.</summary>
        public T Bobbing(float height = -16, float seconds = 0.9f) =>
            part.Playing(new KeyframeClip("bob", seconds).MoveY("", (0, 0), (0.5f, height), (1, 0)).Looping());
    }
}
