/*
 * Puts the coin heap and the chest on the lower bone and the open lid on the upper one, which the
 * clips inherited from Treasure rock about the hinge.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>A great chest that overflows onto the heap of coins on which it stands.</summary>
internal sealed class GoldHoard() : Treasure("coin", hinge, scale: 1.25f)
{
    /// <summary>
    /// The top back edge of the chest, whose main block ends at height 1.5 and depth -0.65. The
    /// base class pivots the lid's bone here and Sculpt places the lid here, so both must use the
    /// same point.
    /// </summary>
    private static readonly Vector3 hinge = new(0, 1.5f, -0.65f);
    private static readonly Paint lacquer = 0xb8323f;
    private static readonly Paint bullion = Gold with { Mottle = 0.12f, Glow = 0.25f };

    protected override Vector3 Shudder => new(-16, 0, 0);

    /// <summary>
    /// Heap runs first, as the argument, and hands the model on to Chest.
    /// </summary>
    protected override void Sculpt(Sculptor model) =>
        model.On(Whole, () => Chest(Heap(model))).On(Top, () => Lid(model), hinge, new(-68, 0, 0));

    private static Sculptor Heap(Sculptor model)
    {
        model.Lathe(default, 6, bullion, (1.6f, 0), (1.3f, 0.32f), (0.8f, 0.55f));
        // Three rows, by remainder: heights 0.36, 0.25 and 0.14, at distances 1.25, 1.45 and 1.65,
        // so lower coins lie farther out.
        model.Mesh.Around(11, i =>
            model.At(
                new(0, 0.36f - i % 3 * 0.11f, 1.25f + i % 3 * 0.2f),
                () => model.Coin(),
                new(20 + i % 2 * 22, 0, i % 3 * 10)
            )
        );
        return model;
    }

    private static void Chest(Sculptor model)
    {
        model
            .Block(new(0, 0.95f, 0), new(2, 1.1f, 1.3f), lacquer)
            .Block(new(0, 1.45f, 0), new(2.14f, 0.2f, 1.44f), DarkGold)
            .Block(new(0, 1.15f, 0.7f), new(0.4f, 0.5f, 0.14f), Gold)
            .Spot(new(0, 1.13f, 0.78f), new(0.06f, 0.11f), Ink)
            .Pair(() => model.Block(new(0.68f, 0.93f, 0), new(0.24f, 1.1f, 1.4f), DarkGold))
            .Rock(new(0, 1.55f, 0), new(0.95f, 0.42f, 0.6f), bullion, seed: 2, sides: 9)
            .At(new(0.45f, 1.95f, 0.2f), () => model.Gem(Ruby), new(20, 0, -20), scale: 0.7f);
        model.Mesh.Around(5, i =>
            model.At(new(-0.15f, 1.93f, 0.3f + i % 2 * 0.1f), () => model.Coin(), new(30, 0, 0), scale: 0.8f)
        );
    }

    /// <summary>
    /// Measured from the hinge as if shut, reaching forward from 0 to 1.3, the depth of the chest;
    /// Sculpt then tips it open by 68 degrees. The lining reaches 0.03 below the gold rim, so it
    /// shows inside.
    /// </summary>
    private static void Lid(Sculptor model) =>
        model
            .Block(new(0, 0.25f, 0.65f), new(2, 0.5f, 1.3f), lacquer)
            .Block(new(0, 0.05f, 0.65f), new(2.14f, 0.16f, 1.44f), DarkGold)
            .Block(new(0, 0, 0.65f), new(1.8f, 0.12f, 1.1f), 0x5f2cab)
            .Pair(() => model.Block(new(0.68f, 0.3f, 0.65f), new(0.24f, 0.5f, 1.4f), DarkGold));
}
