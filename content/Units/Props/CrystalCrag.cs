/*
 * Puts a rock on the lower bone and the crystals on the upper one, so that the clips inherited
 * from Treasure rock the crystals while the stone stays under them. Both halves vary their
 * repeated pieces by index instead of by chance, so the crag has the same layout whenever it is
 * built.
 */
namespace Sevenfold.Content;

/// <summary>A cluster of giant diamonds that grows out of a dark rock.</summary>
internal sealed class CrystalCrag() : Treasure("diamond", hinge: new(0, 0.3f, 0))
{
    private static readonly Paint rock = Paint.Mottled(Color.Hex(0x6f6a96), 0.08f);

    protected override Vector3 Shudder => new(0, 8, 3);

    protected override void Sculpt(Sculptor model) => model.On(Whole, () => Crag(model)).On(Top, () => Cluster(model));

    private static void Crag(Sculptor model)
    {
        model.Rock(new(0, 0.2f, 0), new(1.25f, 0.65f, 1.25f), rock, seed: 1, sides: 8);
        model.Mesh.Around(6, i =>
            model.Rock(new(0.3f, 0.12f, 1.2f), new(0.35f + i % 3 * 0.08f), rock.Lighter(0.1f), seed: i)
        );
    }

    private static void Cluster(Sculptor model)
    {
        model.Crystal(new(0, 0.4f, 0), new(0.1f, 4.2f, -0.3f), 0.68f, Valuables.Diamond, sides: 3);
        // The remainders give heights of 2.1, 2.45, 2.8, 2.1 and 2.45 and alternate two shades.
        // The feet start inside the rock, which hides them as the cluster shudders.
        model.Mesh.Around(5, i =>
            model
                .Crystal(
                    new(0, 0.4f, 0.45f),
                    new(0, 2.1f + i % 3 * 0.35f, 1.35f),
                    0.38f,
                    Valuables.Diamond.Darker(i % 2 * 0.1f),
                    sides: 3
                )
                .Crystal(new(0.55f, 0.3f, 0.75f), new(1, 1.15f, 1.4f), 0.2f, Valuables.Diamond.Lighter(0.4f), sides: 3)
        );
    }
}
