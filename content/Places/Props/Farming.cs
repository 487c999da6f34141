/*
 * Adds farm scenery to a landscape while it is being shaped. What stands still is merged into the
 * landscape's Props, and the turning sails become an animated part of their own. Each method also
 * reserves its ground without asking whether it is free, so call these before sowing, which keeps
 * clear only of what is already reserved.
 */
using static Sevenfold.Content.Furnishings;

namespace Sevenfold.Content;

/// <summary>The fences, mills and fields of farmland.</summary>
internal static class Farming
{
    /// <summary>
    /// The hub is the origin and the four sails lie a quarter turn apart about z, so a spin about z
    /// turns them round the axle.
    /// </summary>
    private static readonly Mesh sails = Mesh.Of(mesh =>
    {
        for (int i = 0; i < 4; i++)
        {
            using (mesh.Turned(0, 0, 90 * i))
                mesh.Box(new(0, 0.95f, 0), new(0.1f, 1.9f, 0.1f), DarkTimber)
                    .Box(new(0.29f, 1.2f, 0), new(0.5f, 1.3f, 0.04f), new Paint(Color.White) { Glow = 0.4f });
        }
    });

    public static void Fence(this Landscape land, params ReadOnlySpan<Vector2> posts)
    {
        for (int i = 0; i < posts.Length; i++)
        {
            land.Reserve(posts[i], 0.4f);
            land.Props.Box(posts[i].AtHeight(0.36f), new(0.16f, 0.72f, 0.16f), Timber);
            // Rails run back to the post before, at heights 0.27 and 0.54, so the first post gets
            // none: three posts make two spans and four rails. To close a ring, repeat the first
            // point at the end.
            for (int rail = 1; i > 0 && rail <= 2; rail++)
                land.Props.Rod(posts[i - 1].AtHeight(0.27f * rail), posts[i].AtHeight(0.27f * rail), 0.06f, 0xd9a866);
        }
    }

    public static void Windmill(this Landscape land, Vector2 place, float turn, float scale)
    {
        // Site scales what is built in its scope but not the radius it reserves, hence the factor
        // here.
        using (land.Site(place, 1.7f * scale, turn, scale))
            land.Props.Cone(Vector3.Zero, 1.12f, 0.6f, 0xb4b2bd, topRadius: 1.05f)
                .Cone(new(0, 0.6f, 0), 1, 2.1f, Plaster, topRadius: 0.7f)
                .Lathe(new(0, 2.6f, 0), 8, 0xe2603c, (0.95f, 0), (0.6f, 0.7f), (0, 1.2f))
                .Arch(new(0, 0, -1.02f), new(0.55f, 0.95f), DarkTimber)
                .Rod(new(0, 2.7f, 0), new(0, 2.7f, -1.3f), 0.14f, DarkTimber);
        // The sails are not part of Props, so the scope's turn and scale are worked out again by
        // hand. The axle points to -z and ends at 1.3; the hub sits at 1.2 along it. With turn 0
        // and scale 2 that is 2.4 towards -z from the place, at height 5.4.
        var hub = (place - Ground.Heading(turn) * 1.2f * scale).AtHeight(2.7f * scale);
        land.Animate(sails, hub, new Motion(Spin: new(0, 0, 32), HasShadow: true), turn, scale);
    }

    /// <summary>Rows of ripe wheat on ploughed earth.</summary>
    public static void Wheat(this Landscape land, Vector2 place, int rows, float length, float turn)
    {
        const float RowWidth = 0.55f;
        var ears = Paint.Mottled(Color.Hex(0xf7cf4a), 0.07f);
        using (land.Site(place, Math.Max(rows * RowWidth, length) / 2, turn))
        {
            land.Props.Box(Vector3.Zero, new(rows * RowWidth + 0.3f, 0.14f, length + 0.3f), 0xa9793f);
            for (int row = 0; row < rows; row++)
            {
                // Ears start 0.2 inside the end of the row: a length of 2 gives z = -0.8, -0.4, 0,
                // 0.4 and 0.8.
                for (float z = (0.4f - length) / 2; z < length / 2; z += 0.4f)
                {
                    // Centres the rows: three stand at x = -0.55, 0 and 0.55. Dividing by 2f keeps
                    // the half step that an even number of rows needs.
                    var foot = new Vector3((row - (rows - 1) / 2f) * RowWidth, 0, z);
                    // Each ear takes a number from the landscape's seeded random, so changing the
                    // rows or the length alters all that is drawn later in the same place.
                    land.Props.Lathe(foot, 4, ears, (0.14f, 0), (0.24f, 0.35f), (0, land.Between(0.6f, 0.75f)));
                }
            }
        }
    }
}
