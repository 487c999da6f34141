/*
 * Splits the tree between two bones: trunk, roots and logs stay on the lower one, while boughs and
 * leaves rock on the upper one about a point inside the trunk.
 */
namespace Sevenfold.Content;

/// <summary>An old oak in autumn leaf, with felled logs at its foot.</summary>
internal sealed class GreatOak() : Treasure("wood", hinge: new(0, 1.6f, 0))
{
    private static readonly Paint bark = Paint.Mottled(Color.Hex(0x94592c), 0.08f);
    private static readonly Paint leaves = Paint.Mottled(Color.Hex(0xff9f2e), 0.08f);

    /// <summary>
    /// Treasure plays the full angles at a blow and a sixth of them when idle, here 0.5 and about
    /// 1.2 degrees.
    /// </summary>
    protected override Vector3 Shudder => new(3, 0, 7);

    protected override void Sculpt(Sculptor model) => model.On(Whole, () => Trunk(model)).On(Top, () => Boughs(model));

    private static void Trunk(Sculptor model) =>
        model
            .Lathe(default, 4, bark, (0.9f, 0), (0.62f, 0.6f), (0.52f, 1.8f), (0.6f, 3))
            .Around(5, () =>
                model.Tube(
                    3,
                    bark,
                    (new(0, 0.6f, -0.4f), 0.34f),
                    (new(0, 0.16f, -1), 0.24f),
                    (new(0.15f, 0, -1.5f), 0.06f)
                )
            )
            .Pair(() => model.At(new(0.85f, 0.25f, 1.15f), () => model.Log(), new(0, -25, 0), scale: 1.3f));

    private static void Boughs(Sculptor model)
    {
        model.Rock(new(0, 4.15f, -0.2f), new(1.35f, 0.9f, 1.25f), leaves.Lighter(0.15f), seed: 1, sides: 8);
        // Boughs start on the trunk's axis at 2.2, well below its top at 3, so their moving ends
        // stay hidden. Seeds 2 to 6 avoid the crown's seed 1, and leaf heights alternate between
        // 3.5 and 3.75.
        model.Mesh.Around(5, i =>
            model
                .Rod(new(0, 2.2f, 0), new(0, 3.3f, -1.1f), 0.22f, bark)
                .Rock(
                    new(0, 3.5f + i % 2 * 0.25f, -1.15f),
                    new(0.95f, 0.75f, 0.9f),
                    leaves.Darker(i % 2 * 0.1f),
                    seed: i + 2,
                    sides: 7
                )
        );
    }
}
