/*
 * Extends MeshBuilder with building parts that are written into the builder they are called on.
 * FramedWindow lays two arches together, and Tower sets one such window under its gallery. Wall
 * and Tower work inside a scoped mesh.At, so their numbers are relative to the wall's start or the
 * tower's foot.
 */
namespace Sevenfold.Content;

/// <summary>The parts that walls and towers are built from. Fronts face the camera, along −z.</summary>
internal static class Masonry
{
    public const int Window = 0x2b3566;

    private const int TowerSides = 10;

    /// <summary>A door or a window with a round top, standing on its sill.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, Vector3 sill, Vector2 size, Paint paint, float depth = 0.1f)
    {
        float radius = size.X / 2;
        // Six points, 36° apart from −90° to 90°, trace the round top about a centre one radius
        // below size.Y. A door of 0.5 by 0.9 has radius 0.25 and its arc centred at 0.65. The
        // height must be at least half the width, or the arc's ends drop below the sill.
        var top = Enumerable
            .Range(0, 6)
            .Select(i => Ground.Heading(36 * i - 90) * radius + new Vector2(0, size.Y - radius));
        return mesh.Prism(sill, depth, paint, [new(radius, 0), new(-radius, 0), .. top]);
    }

    /// <summary>A window in a frame of stone.</summary>
    public static MeshBuilder FramedWindow(
        this MeshBuilder mesh,
        Vector3 sill,
        Vector2 size,
        Paint frame,
        Paint pane
    ) =>
        mesh.Arch(sill - new Vector3(0, 0.09f, 0), size + new Vector2(0.18f), frame)
            .Arch(sill, size, pane, depth: 0.16f);

    /// <summary>A cloth with a golden star on it, hung by the middle of its top edge.</summary>
    public static MeshBuilder Hanging(this MeshBuilder mesh, Vector3 top, float width, float length, int color)
    {
        var (half, cloth) = (width / 2, new Paint(Color.Hex(color)) { Glow = 0.3f });
        // The lower corners sit half a width above the tip, so the point's edges slope at 45°:
        // width 0.8 and length 1.6 put the corners at −1.2 and the tip at −1.6. The length has to
        // exceed half the width.
        Vector2[] shape =
        [
            new(-half, 0),
            new(half, 0),
            new(half, half - length),
            new(0, -length),
            new(-half, half - length),
        ];
        var (star, gold) = (Outline.Star(width * 0.36f, width * 0.16f), Paint.Glowing(Color.Hex(Furnishings.Gold)));
        return mesh.Prism(top, 0.08f, cloth, shape)
            .Box(top, new(width + 0.16f, 0.1f, 0.14f), Furnishings.Gold)
            .Prism(top - new Vector3(0, length * 0.42f, 0), 0.14f, gold, star);
    }

    /// <summary>A straight wall with merlons along its top.</summary>
    public static void Wall(this MeshBuilder mesh, Vector2 from, Vector2 to, float height, float thickness, Color stone)
    {
        const float MerlonPitch = 0.85f;
        float length = Vector2.Distance(from, to);
        // Rounding the count and then dividing the length by it spaces the merlons evenly. A wall
        // 5 long gets 6, about 0.83 apart; one shorter than about 0.42 gets none, and the loop
        // that divides by the count doesn't run.
        int merlons = (int)MathF.Round(length / MerlonPitch);
        var angles = Maths.LookRotation((to - from).AtHeight(0)).ToEuler();
        using (mesh.At(from.AtHeight(0), angles))
        {
            mesh.Box(new(0, height / 2, length / 2), new(thickness, height, length), stone.Darker(0.05f))
                .Box(new(0, height, length / 2), new(thickness + 0.2f, 0.24f, length), stone);
            for (int i = 0; i < merlons; i++)
            {
                var center = new Vector3(0, height + 0.3f, (i + 0.5f) * length / merlons);
                mesh.Box(
                    center,
                    new(Math.Min(thickness + 0.2f, 0.6f), 0.42f, MerlonPitch * 0.55f),
                    stone.Lighter(0.25f)
                );
            }
        }
    }

    /// <summary>A round tower in courses of stone, with a gallery and a flared, pointed roof.</summary>
    /// <returns>The height of its tip above its foot.</returns>
    public static float Tower(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color stone, Color roof)
    {
        const float Course = 0.55f;
        const int Tiers = 4;
        float roofHeight = radius * 2.5f;
        using (mesh.At(foot))
        {
            mesh.Cone(
                Vector3.Zero,
                radius * 1.2f,
                0.8f,
                Paint.Mottled(stone.Darker(0.18f)),
                TowerSides,
                radius * 1.04f
            );
            // Courses stop at the first y that reaches height − 0.55, while the gallery starts at
            // height − 0.9, so the two overlap whatever the remainder. At height 4 the last course
            // spans 3.0 to 3.55 and the gallery starts at 3.1.
            for (float y = 0.8f; y < height - Course; y += Course)
                mesh.Cylinder(Vector3.UnitY * y, radius, Course, Paint.Mottled(stone, 0.035f), TowerSides);
            mesh.Lathe(
                Vector3.UnitY * (height - 0.9f),
                TowerSides,
                stone.Lighter(0.3f),
                (radius, 0),
                (radius * 1.2f, 0.3f),
                (radius * 1.2f, 0.9f)
            );
            mesh.FramedWindow(new(0, height - 2, -radius * 0.95f), new(0.34f, 0.75f), stone.Lighter(0.5f), Window);

            for (int tier = 0; tier < Tiers; tier++)
            {
                var (from, to) = ((float)tier / Tiers, (tier + 1f) / Tiers);
                var slates = Paint.Mottled(roof.Lighter(0.06f * tier), 0.04f);
                // The foot of each tier is 0.06 wider than the top of the one below, which leaves
                // a small eave.
                mesh.Cone(
                    Vector3.UnitY * (height + roofHeight * from),
                    Flare(from) + 0.06f,
                    roofHeight / Tiers,
                    slates,
                    TowerSides,
                    Flare(to)
                );
            }
        }
        return height + roofHeight;

        // The roof's radius at a share of its height. The power above 1 draws it in fastest near
        // the eaves and brings it to 0 at the tip: for radius 1 the tiers meet at about 0.95, 0.57
        // and 0.24.
        float Flare(float fraction) => radius * 1.36f * MathF.Pow(1 - fraction, 1.25f);
    }
}
