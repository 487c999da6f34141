/*
 * Makes animals from shared meshes and gives them to a landscape as moving parts. The animals are
 * modelled facing +z, which both the turns given to them and Procession rely on. Sheep are
 * animated one by one, whereas a flock of birds is baked into a single mesh that spins about its
 * centre.
 */
namespace Sevenfold.Content;

/// <summary>The animals that bring a place to life.</summary>
internal static class Fauna
{
    private static readonly Mesh sheep = Mesh.Of(mesh =>
        mesh.Rock(new(0, 0.42f, 0), new(0.32f, 0.28f, 0.42f), new Paint(Color.White) { Glow = 0.3f }, roughness: 0.1f)
            .Box(new(0, 0.48f, 0.44f), new(0.22f, 0.24f, 0.26f), Furnishings.Iron)
            .Mirrored(_ =>
                mesh.Box(new(0.14f, 0.1f, 0.2f), new(0.09f, 0.24f, 0.09f), Furnishings.Iron)
                    .Box(new(0.14f, 0.1f, -0.2f), new(0.09f, 0.24f, 0.09f), Furnishings.Iron)
            )
    );

    /// <summary>
    /// Each wing is two sheets that share an edge: it rises to 0.14 at the bend and sinks to 0.04
    /// at the tip.
    /// </summary>
    private static readonly Mesh bird = Mesh.Of(mesh =>
        mesh.Rod(new(0, 0, -0.25f), new(0, 0, 0.3f), 0.08f, Feathers, sides: 3, endRadius: 0)
            .Mirrored(_ =>
                mesh.Sheet(Feathers, new(0, 0, 0.14f), new(0.3f, 0.14f, 0.14f), new(0, 0, -0.12f))
                    .Sheet(Feathers, new(0.3f, 0.14f, 0.14f), new(0.65f, 0.04f, -0.14f), new(0, 0, -0.12f))
            )
    );

    public static Mesh Swan { get; } =
        new MeshBuilder()
            .Ellipsoid(new(0, 0.1f, 0), new(0.22f, 0.2f, 0.38f), Feathers)
            .Tube(4, Feathers, (new(0, 0.1f, 0.22f), 0.09f), (new(0, 0.55f, 0.26f), 0.07f), (new(0, 0.6f, 0.4f), 0.08f))
            .Rod(new(0, 0.6f, 0.38f), new(0, 0.54f, 0.58f), 0.07f, 0xff8a2a, sides: 3, endRadius: 0)
            .Build();

    /// <summary>
    /// A property rather than a field, because the static initialisers above use it: a field
    /// declared down here would still hold its default when Swan is built.
    /// </summary>
    private static Paint Feathers => Paint.Side with { Glow = 0.5f };

    /// <summary>Sheep that graze, each at its place.</summary>
    public static void Sheep(this Landscape land, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            // It nods 7 degrees and looks 18 to either side. A period of its own keeps each sheep
            // from moving in time with the rest.
            var grazing = new Motion(Swing: new(7, 18, 0), Period: land.Between(3, 6), HasShadow: true);
            // Animate reserves nothing, so without this, props sown later could stand in the
            // sheep.
            land.Reserve(place, 0.7f);
            // Turns from 90 to 270 degrees make every sheep face more or less towards -z.
            land.Animate(sheep, place.AtHeight(0), grazing, turn: land.Between(90, 270));
        }
    }

    /// <summary>A few birds that wheel round a point.</summary>
    public static void Birds(this Landscape land, Vector3 center, float radius, int color)
    {
        // A full round takes about 13 seconds (360 / 28), while the shift lifts and lowers the
        // whole flock by 0.4.
        var wheeling = Motion.Circling(28) with { Shift = Vector3.UnitY * 0.4f };
        // The angles put three birds close together and a fourth almost opposite.
        land.Animate(Procession(bird, radius, 0, 24, 40, 190), center, wheeling, tint: color);
    }

    /// <summary>Animals on a circle round the origin, at angles in degrees, all heading clockwise.</summary>
    public static Mesh Procession(Mesh animal, float radius, params ReadOnlySpan<float> angles)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < angles.Length; i++)
        {
            // Every second animal goes 0.35 further out, so that the line looks loose. With radius
            // 4, a second animal at 90 degrees stands at x = 4.35.
            var place = Ground.Heading(angles[i]) * (radius + i % 2 * 0.35f);
            // Adding 90 degrees turns an animal from facing outwards to facing along the circle:
            // at angle 0 it stands on +z and looks to +x, the way a positive spin about y carries
            // it.
            using (mesh.At(place.AtHeight(0), new Vector3(0, angles[i] + 90, 0)))
                mesh.Add(animal);
        }
        return mesh.Build();
    }
}
