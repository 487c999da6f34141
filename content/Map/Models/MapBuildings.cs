namespace Sevenfold.Content;

/// <summary>What people have built on the world map. Roofs and flags that change hands are painted with the side's colour.</summary>
internal static class MapBuildings
{
    private const int Wall = 0xf6e9d0;
    private const int Timber = 0xb0703c;
    private const int DarkTimber = 0x6b4024;
    private const int Gold = 0xffc933;

    /// <summary>A walled town with a keep; each rank from 0 to 2 is grander than the last.</summary>
    public static MapModel City(int rank) => new(1.6f, mesh =>
        {
            Walls(mesh, height: 0.55f + rank * 0.1f);
            mesh.Mirrored(_ =>
            {
                Tower(mesh, new(1.05f, 0, -0.8f), 0.33f, 0.85f + rank * 0.12f);
                if (rank == 0)
                    House(mesh, new(0.78f, 0.3f, 0.5f), Paint.Side);
                else
                    Tower(mesh, new(1.05f, 0, 0.8f), 0.33f, 1 + rank * 0.2f);
                if (rank == 2)
                    Tower(mesh, new(0.55f, 0, 0.1f), 0.26f, 1.7f);
            });

            float keep = 1.3f + rank * 0.3f;
            Tower(mesh, new(0, 0, 0.2f), 0.5f, keep);
            Flag(mesh, new(0, keep + 1, 0.2f), height: 0.65f, Gold);
        });

    /// <summary>Two tents behind a stockade, under a tall flag.</summary>
    public static MapModel Camp() => new(1, mesh =>
        {
            Tent(new(-0.35f, 0, 0.1f), 0.62f);
            Tent(new(0.55f, 0, -0.25f), 0.42f);
            Flag(mesh, new(0.35f, 0, 0.45f), height: 2.1f, Paint.Side);
            for (int degrees = -105; degrees <= 105; degrees += 15)
                mesh.Lathe(
                    Ground.Heading(degrees).AtHeight(0) * 1.08f,
                    4,
                    Timber,
                    (0.12f, 0),
                    (0.12f, 0.35f),
                    (0, 0.55f)
                );

            void Tent(Vector3 foot, float size)
            {
                using (mesh.At(foot, scale: size))
                    mesh.Cylinder(default, 0.9f, 0.65f, Wall)
                        .Cone(new(0, 0.65f, 0), 1.08f, 1, Paint.Side)
                        .Box(new(0, 0.28f, -0.83f), new(0.45f, 0.56f, 0.06f), Palette.Ink);
            }
        });

    public static MapModel Chest() => new(0.5f, mesh =>
        {
            using (mesh.Turned(0, -22, 0))
                mesh.Box(new(0, 0.2f, 0), new(0.86f, 0.4f, 0.58f), 0xa8602c)
                    .TaperedBox(new(0, 0.53f, 0), new(0.86f, 0.24f, 0.58f), new(1, 0.5f), 0xc98040)
                    .Box(new(0, 0.4f, 0), new(0.9f, 0.07f, 0.62f), Gold)
                    .Box(new(0, 0.36f, -0.31f), new(0.18f, 0.22f, 0.06f), 0xffe680)
                    .Mirrored(_ =>
                        mesh.Box(new(0.3f, 0.2f, 0), new(0.1f, 0.4f, 0.62f), Gold)
                            .TaperedBox(new(0.3f, 0.54f, 0), new(0.1f, 0.27f, 0.62f), new(1, 0.52f), Gold)
                    );
        });

    public static MapModel Farm(int crop) =>
        new(
            1.05f,
            mesh =>
            {
                using (mesh.Turned(0, 18, 0))
                {
                    mesh.Box(new(-0.15f, 0.01f, 0), new(1.5f, 0.04f, 1.5f), 0xb98550);
                    for (int row = -2; row <= 2; row++)
                        mesh.TaperedBox(
                            new(-0.15f, 0.09f, row * 0.28f),
                            new(1.38f, 0.14f, 0.22f),
                            new(0.97f, 0.5f),
                            Color.Hex(crop).Darker(row % 2 == 0 ? 0 : 0.14f)
                        );
                    House(mesh, new(0.85f, 0, 0.45f), 0xe89a3c);
                }
            },
            castsShadow: false
        );

    public static MapModel Huts() => new(0.8f, mesh => mesh.Mirrored(side =>
            {
                using (mesh.At(0.42f, 0, side * 0.22f))
                    mesh.Cylinder(default, 0.33f, 0.4f, Wall, sides: 6)
                        .Cone(new(0, 0.36f, 0), 0.47f, 0.48f, 0xe5b654, sides: 6)
                        .Box(new(0, 0.14f, -0.29f), new(0.18f, 0.28f, 0.04f), DarkTimber);
            }));

    public static MapModel Pyramid() => new(1.15f, mesh =>
        {
            using (mesh.Turned(0, 32, 0))
                mesh.Cone(default, 1.25f, 1.15f, 0xeab765, sides: 4, topRadius: 0.3f)
                    .Cone(new(0, 1.15f, 0), 0.3f, 0.36f, Gold, sides: 4);
        });

    public static MapModel Windmill() => new(0.9f, mesh =>
        {
            mesh.Cone(default, 0.48f, 1.15f, Wall, topRadius: 0.32f)
                .Cone(new(0, 1.15f, 0), 0.42f, 0.5f, 0xe89a3c)
                .Box(new(0, 0.17f, -0.43f), new(0.2f, 0.34f, 0.06f), DarkTimber);
            using (mesh.At(new(0, 1.2f, -0.5f), new(-90, 0, 0)))
            using (mesh.Turned(0, 30, 0))
                mesh.Around(4, _ =>
                    mesh.Box(new(0, 0.02f, 0.45f), new(0.06f, 0.06f, 0.9f), DarkTimber)
                        .Box(new(0.13f, 0, 0.56f), new(0.24f, 0.03f, 0.66f), Paint.Glowing(Color.Hex(0xfffaf0)))
                );
        });

    public static MapModel Lighthouse() => new(0.8f, mesh =>
        {
            for (int band = 0; band < 4; band++)
                mesh.Cone(
                    new(0, band * 0.42f, 0),
                    0.46f - band * 0.05f,
                    0.42f,
                    band % 2 == 0 ? 0xffffff : 0xff9b3d,
                    8,
                    0.41f - band * 0.05f
                );
            mesh.Cylinder(new(0, 1.68f, 0), 0.38f, 0.08f, Palette.Ink)
                .Cylinder(new(0, 1.76f, 0), 0.22f, 0.36f, Paint.Glowing(Color.Hex(0xffe066)))
                .Cone(new(0, 2.12f, 0), 0.32f, 0.32f, 0xff9b3d);
        });

    public static MapModel Ship() => new(1, mesh =>
        {
            Vector2[] deck =
            [
                new(-0.8f, 0.26f),
                new(0.45f, 0.32f),
                new(1.05f, 0),
                new(0.45f, -0.32f),
                new(-0.8f, -0.26f),
            ];
            mesh.Slab(default, 0.32f, Timber, deck)
                .Box(new(-0.58f, 0.42f, 0), new(0.46f, 0.22f, 0.54f), DarkTimber)
                .Prism(
                    new(0.14f, 0.5f, -0.06f),
                    0.04f,
                    Paint.Glowing(Color.Hex(0xfffaf0)),
                    new(0, 0),
                    new(0, 1.1f),
                    new(0.45f, 0.65f),
                    new(0.72f, 0)
                )
                .Prism(new(0.02f, 0.62f, -0.06f), 0.04f, 0xffffff, new(0, 0), new(0, 0.9f), new(-0.55f, 0));
            Flag(mesh, new(0.08f, 1.3f, 0), height: 0.6f, Palette.Player);
        });

    /// <param name="span">From one bank to the other, on the map.</param>
    public static MapModel Bridge(Vector2 span)
    {
        var reach = span with { Y = span.Y / MapRelief.Foreshortening };
        float length = reach.Length() + 0.3f;
        return new(0.5f, mesh =>
        {
            using var _ = mesh.Turned(0, float.RadiansToDegrees(MathF.Atan2(reach.X, reach.Y)), 0);
            int planks = (int)(length / 0.2f);
            for (int plank = 0; plank < planks; plank++)
                mesh.Box(
                    new(0, 0.06f, length * ((plank + 0.5f) / planks - 0.5f)),
                    new(0.74f, 0.1f, length / planks),
                    plank % 2 == 0 ? 0xd39a5c : 0xbf8448
                );
            mesh.Mirrored(_ => mesh.Box(new(0.38f, 0.14f, 0), new(0.09f, 0.24f, length), 0x8a5a34));
        });
    }

    private static void Walls(MeshBuilder mesh, float height)
    {
        mesh.Box(new(0, height / 2, 0), new(2.1f, height, 1.6f), Wall)
            .Plane(new(0, height + 0.02f, 0), new(1.8f, 1.3f), 0xcdb68f)
            .Box(new(0, height / 2 + 0.08f, -0.85f), new(0.8f, height + 0.16f, 0.3f), Wall)
            .Prism(
                new(0, 0, -1.01f),
                0.04f,
                DarkTimber,
                new(-0.22f, 0),
                new(-0.22f, 0.36f),
                new(0, 0.52f),
                new(0.22f, 0.36f),
                new(0.22f, 0)
            );
        for (int merlon = -1; merlon <= 1; merlon++)
            mesh.Box(new(merlon * 0.31f, height + 0.23f, -0.9f), new(0.18f, 0.15f, 0.2f), Wall);
    }

    private static void Tower(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        using (mesh.At(foot))
            mesh.Cylinder(default, radius, height, Wall)
                .Cone(new(0, height, 0), radius * 1.28f, radius * 2.3f, Paint.Side)
                .Box(new(0, height - 0.36f, -radius * 0.92f), new(radius * 0.36f, 0.22f, 0.04f), Palette.Ink);
    }

    private static void House(MeshBuilder mesh, Vector3 foot, Paint roof)
    {
        using (mesh.At(foot))
            mesh.Box(new(0, 0.25f, 0), new(0.52f, 0.5f, 0.56f), Wall)
                .TaperedBox(new(0, 0.68f, 0), new(0.68f, 0.36f, 0.68f), new(0, 1), roof)
                .Box(new(0, 0.14f, -0.28f), new(0.16f, 0.28f, 0.03f), DarkTimber);
    }

    private static void Flag(MeshBuilder mesh, Vector3 foot, float height, Paint cloth)
    {
        float size = 0.22f + height * 0.2f;
        mesh.Cylinder(foot, 0.025f + height * 0.012f, height, DarkTimber, sides: 4);
        using (mesh.At(foot + new Vector3(0, height, 0), scale: size))
            mesh.Prism(
                default,
                0.04f,
                cloth with
                {
                    Glow = 0.6f,
                },
                new(0, 0),
                new(1.4f, 0),
                new(1.05f, -0.42f),
                new(1.4f, -0.84f),
                new(0, -0.84f)
            );
    }
}
