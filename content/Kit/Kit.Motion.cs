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

    /// <summary>A pointing hand that taps up and down; its fingertip is near the upper left of the returned rectangle.</summary>
    public static UiRect Hand(this Component parent, float size = 104)
    {
        var hand = parent.Node("Hand", size, size);
        hand.Icon("hand", size).Bobbing();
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
