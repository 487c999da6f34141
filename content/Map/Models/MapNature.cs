/*
 * Builds the upright scenery models of the world map, one factory method for each kind. Each call
 * goes through MapModel, which builds a new mesh and projects its vertices along the sun to
 * outline a shadow, so a caller that places one model many times should keep the result. Models
 * stand on y = 0 and rise along +y, since the shadow falls on that plane. The radius passed first
 * is only stored, not compared with the mesh, so it must be changed by hand along with the shape.
 */
namespace Sevenfold.Content;

/// <summary>The trees, rocks and mountains of the world map. Hundreds are in view at once, so each has few faces.</summary>
internal static class MapNature
{
    private const int Bark = 0x8a5a34;

    /// <summary>
    /// Without a tip colour the upper cone takes the needle colour, lightened by 0.1. The lower
    /// cone spans heights 0.16 to 0.86 and the upper 0.56 to 1.18, so they overlap and hide the
    /// trunk's end at 0.6.
    /// </summary>
    public static MapModel Pine(int needles, int? tip = null) =>
        new(0.3f, mesh =>
            mesh.Cone(default, 0.08f, 0.6f, Bark, sides: 4)
                .Cone(new(0, 0.16f, 0), 0.42f, 0.7f, needles, sides: 5)
                .Cone(
                    new(0, 0.56f, 0),
                    0.3f,
                    0.62f,
                    tip is { } snow ? Color.Hex(snow) : Color.Hex(needles).Lighter(0.1f),
                    sides: 5
                )
        );

    /// <summary>
    /// The leaf colour doubles as the seed of the crown, so changing the colour can change the
    /// shape too.
    /// </summary>
    public static MapModel Oak(int leaves) =>
        new(0.34f, mesh =>
            mesh.Cone(default, 0.11f, 0.8f, Bark, sides: 4)
                .Rock(new(0, 0.66f, 0), new(0.44f, 0.42f, 0.44f), leaves, seed: leaves, roughness: 0.13f)
        );

    public static MapModel Palm() => new(0.42f, mesh =>
        {
            mesh.Tube(4, 0xb98550, (default, 0.09f), (new(0.03f, 0.5f, 0), 0.07f), (new(0.16f, 0.95f, 0), 0.05f));
            // The leaves fan out from the last point of the trunk's tube, so the two positions
            // must move together.
            using (mesh.At(0.16f, 0.95f, 0))
                mesh.Around(6, leaf =>
                {
                    Vector3 left = new(-0.15f, 0.1f, 0.28f),
                        right = new(0.15f, 0.1f, 0.28f);
                    // Six is even, so the two greens alternate all the way round; with an odd
                    // count two neighbours would match.
                    Paint green = leaf % 2 == 0 ? 0x35ad52 : 0x4cc254;
                    mesh.Sheet(green, default, left, right).Sheet(green, left, new(0, -0.16f, 0.62f), right);
                });
        });

    public static MapModel Cactus() =>
        new(0.36f, mesh => mesh.Lathe(default, 5, 0x4fae56, (0.12f, 0), (0.12f, 0.7f), (0.05f, 0.8f))
                .Mirrored(side =>
                {
                    float y = 0.34f + side * 0.07f;
                    mesh.Tube(
                        4,
                        0x4fae56,
                        (new(0, y, 0), 0.08f),
                        (new(0.25f, y, 0), 0.08f),
                        (new(0.26f, y + 0.28f, 0), 0.07f)
                    );
                }));

    public static MapModel DeadTree(int wood) =>
        new(0.34f, mesh =>
            mesh.Rod(default, new(0.05f, 0.95f, 0), 0.11f, wood, endRadius: 0.02f)
                .Rod(new(0, 0.3f, 0), new(-0.32f, 0.72f, 0), 0.06f, wood, endRadius: 0.015f)
                .Rod(new(0, 0.42f, 0), new(0.34f, 0.76f, 0), 0.06f, wood, endRadius: 0.015f)
        );

    public static MapModel Stone(int color) =>
        new(0.24f, mesh =>
            mesh.Rock(new(0, 0.07f, 0), new(0.23f, 0.2f, 0.2f), color, seed: color, sides: 5)
                .Rock(new(0.22f, 0.04f, -0.12f), new(0.12f), color, sides: 4)
        );

    /// <summary>
    /// The blossoms lie at height 0.04 and need no shadow, so the Shadow outline stays empty.
    /// </summary>
    public static MapModel Flowers(int petals) =>
        new(
            0.22f,
            mesh => mesh.Around(3, i => mesh.Disc(new(0, 0.04f, 0.14f + 0.06f * i), 0.075f, petals, sides: 5)),
            castsShadow: false
        );

    /// <summary>
    /// The cap ends at 0.17 + 0.14 = 0.31 and so just covers the stem's tip at 0.3.
    /// </summary>
    public static MapModel Toadstool() =>
        new(0.2f, mesh =>
            mesh.Cone(default, 0.07f, 0.3f, 0xfff3e0, sides: 4).Dome(new(0, 0.17f, 0), 0.17f, 0.14f, 0xf0564a)
        );

    public static MapModel Crystals(Paint paint) =>
        new(0.28f, mesh =>
            mesh.Cone(default, 0.17f, 0.66f, paint, sides: 5)
                .Mirrored(side =>
                    mesh.Rod(
                        new(0.08f, 0, -0.08f),
                        new(0.3f, 0.32f + side * 0.06f, -0.08f),
                        0.11f,
                        paint.Darker(0.12f),
                        endRadius: 0
                    )
                )
        );

    public static MapModel Hill(int color) =>
        new(1.1f, mesh =>
            mesh.Dome(new(-0.25f, 0, 0.15f), 1, 0.55f, color, sides: 7, bands: 2)
                .Dome(new(0.55f, 0, -0.35f), 0.66f, 0.34f, Color.Hex(color).Lighter(0.08f), sides: 7, bands: 2)
        );

    public static MapModel Mountain(int rock, int cap, int seed) => new(1, mesh =>
        {
            Peak(new(0, 0, 0.15f), 1.15f, 2.3f, seed * 17);
            // The parity of the seed picks the side of the lesser peak: 4 puts it at x = 0.7, 5 at
            // x = -0.7.
            Peak(new(seed % 2 == 0 ? 0.7f : -0.7f, 0, -0.35f), 0.72f, 1.3f, seed * 41);

            // The cap starts where the rock ends, at 58% of the height and 44% of the radius, so
            // each pair of factors must stay equal. The first peak's rock ends at 2.3 * 0.58 =
            // 1.334 with a radius of 0.506.
            void Peak(Vector3 foot, float radius, float height, float turn)
            {
                using (mesh.At(foot, new(0, turn, 0)))
                    mesh.Cone(default, radius, height * 0.58f, Paint.Mottled(Color.Hex(rock)), 5, radius * 0.44f)
                        .Cone(new(0, height * 0.58f, 0), radius * 0.44f, height * 0.42f, cap, sides: 5);
            }
        });

    public static MapModel Mesa(float radius, float height) => new(radius, mesh =>
        {
            // The height is divided by a literal 4 below, which must stay equal to the count of
            // these colours, or the bands would not add up to the height.
            int[] strata = [0xb9582f, 0xe39a5e, 0xc4653a, 0xf0b070];
            for (int band = 0; band < strata.Length; band++)
            {
                // Each band ends wider than the next begins, which leaves a ledge: band 0 narrows
                // to 0.92 of the radius and band 1 starts at 0.9.
                float width = radius * (1 - band * 0.1f);
                mesh.Cone(new(0, height * band / 4, 0), width, height / 4, strata[band], 7, width * 0.92f);
            }
        });

    public static MapModel Volcano() => new(3.4f, mesh =>
        {
            var lava = Paint.Glowing(Color.Hex(0xff7a2e));
            // The lava discs lie just above the rim at 3.1, and the yellow one above the orange,
            // so that neither is hidden. The streams follow the slope: an odd i ends at height 1
            // and z = -2.1, where the cone's radius is about 2.08.
            mesh.Lathe(default, 9, Paint.Mottled(Color.Hex(0x94706c), 0.08f), (2.9f, 0), (1.75f, 1.4f), (1, 3.1f))
                .Disc(new(0, 3.12f, 0), 0.85f, lava, sides: 9)
                .Disc(new(0, 3.16f, 0), 0.5f, Paint.Glowing(Color.Hex(0xffd24a)), sides: 9)
                .Around(5, i =>
                    mesh.Tube(
                        4,
                        lava,
                        (new(0, 3.08f, -0.85f), 0.2f),
                        (new(0.1f, 2.2f, -1.36f), 0.15f),
                        (new(-0.1f, 1.5f - i % 2 * 0.5f, -1.7f - i % 2 * 0.4f), 0.04f)
                    )
                );
        });

    public static MapModel Wave() =>
        new(
            0.4f,
            mesh =>
            {
                var foam = Paint.Glowing(Color.Hex(0x8fd6fa));
                // Two corners have x = 0, on the mirror line, so the two halves of the crest meet
                // without a gap.
                mesh.Mirrored(_ =>
                    mesh.Face(
                        foam,
                        new(0, 0.02f, 0.13f),
                        new(0.42f, 0.02f, 0.04f),
                        new(0.2f, 0.02f, -0.07f),
                        new(0, 0.02f, 0.02f)
                    )
                );
            },
            castsShadow: false
        );
}
