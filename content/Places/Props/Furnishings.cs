namespace Sevenfold.Content;

/// <summary>Things that people have made, standing on the origin with their fronts towards the camera, along −z.</summary>
internal static class Furnishings
{
    public const int Timber = 0xa9713d;
    public const int DarkTimber = 0x6b4423;
    public const int Gold = 0xffc52e;
    public const int Plaster = 0xfaf0d8;
    public const int Iron = 0x454b66;

    public static Mesh Cottage { get; } = Mesh.Of(ShapeCottage);

    public static Vector3 CottageChimney => new(0.5f, 2.25f, 0.45f);

    public static Mesh Tent { get; } =
        new MeshBuilder()
            .Cone(Vector3.Zero, 1.15f, 0.9f, Plaster, topRadius: 1.02f)
            .Lathe(new(0, 0.8f, 0), 8, Paint.Side, (1.2f, 0), (1.2f, 0.16f), (0.45f, 0.75f), (0, 1.35f))
            .Prism(new(0, 0, -1.03f), 0.1f, DarkTimber, new(-0.34f, 0), new(0, 0.85f), new(0.34f, 0))
            .Sphere(new(0, 2.15f, 0), 0.12f, Gold, sides: 4, bands: 2)
            .Build();

    public static Mesh Barrel { get; } =
        new MeshBuilder()
            .Lathe(Vector3.Zero, 7, Timber, (0.26f, 0), (0.34f, 0.35f), (0.26f, 0.7f))
            .Cylinder(new(0, 0.3f, 0), 0.35f, 0.1f, Iron, sides: 7)
            .Build();

    public static Mesh Haystack { get; } =
        new MeshBuilder()
            .Lathe(
                Vector3.Zero,
                7,
                Paint.Mottled(Color.Hex(0xf5c84a)),
                (0.6f, 0),
                (0.66f, 0.45f),
                (0.4f, 0.95f),
                (0, 1.2f)
            )
            .Build();

    public static Mesh Pillar { get; } =
        new MeshBuilder()
            .Box(new(0, 0.2f, 0), new(1.2f, 0.4f, 1.2f), Paint.Side.Darker(0.1f))
            .Cone(new(0, 0.4f, 0), 0.46f, 2.3f, Paint.Side, topRadius: 0.38f)
            .Cylinder(new(0, 2.45f, 0), 0.46f, 0.2f, Gold)
            .TaperedBox(new(0, 2.85f, 0), new(0.8f, 0.4f, 0.8f), new(1.4f), Paint.Side)
            .Build();

    /// <summary>A swallow-tailed flag that flies along x from a pole at the origin.</summary>
    private static readonly Mesh pennant = new MeshBuilder()
        .Sheet(Cloth, new(0, 0, 0), new(0.45f, -0.03f, -0.12f), new(0.45f, -0.57f, -0.2f), new(0, -0.6f, 0))
        .Sheet(
            Cloth.Darker(0.1f),
            new(0.45f, -0.03f, -0.12f),
            new(1.15f, -0.05f, 0.08f),
            new(0.8f, -0.3f, -0.04f),
            new(0.45f, -0.3f, -0.16f)
        )
        .Sheet(
            Cloth.Darker(0.1f),
            new(0.45f, -0.3f, -0.16f),
            new(0.8f, -0.3f, -0.04f),
            new(1.15f, -0.58f, 0),
            new(0.45f, -0.57f, -0.2f)
        )
        .Build();

    private static readonly Mesh sails = Mesh.Of(mesh =>
    {
        for (int i = 0; i < 4; i++)
        {
            using (mesh.Turned(0, 0, 90 * i))
                mesh.Box(new(0, 0.95f, 0), new(0.1f, 1.9f, 0.1f), DarkTimber)
                    .Box(new(0.29f, 1.2f, 0), new(0.5f, 1.3f, 0.04f), new Paint(Color.White) { Glow = 0.4f });
        }
    });

    private static Paint Cloth => Paint.Side with { Glow = 0.6f };

    private static Motion Fluttering => new(Swing: new(0, 22, 4), Period: 1.5f);

    /// <summary>A pole with a fluttering flag at its top.</summary>
    public static void Flag(this SceneObject owner, Vector3 top, Color color, float scale = 1)
    {
        var flag = owner.Show(nameof(Flag), pennant);
        flag.Require<MeshRenderer>().Tint = color;
        flag.Transform.LocalScale = new Vector3(scale);
        flag.Move(Fluttering, top);
    }

    public static MeshBuilder Flagpole(this MeshBuilder mesh, Vector3 top, float length) =>
        mesh.Rod(top - Vector3.UnitY * length, top, 0.06f, DarkTimber).Sphere(top, 0.12f, Gold, sides: 4, bands: 2);

    public static void Flag(this Landscape land, Vector3 top, float poleLength, Color color)
    {
        land.Props.Flagpole(top, poleLength);
        land.Reserve(top.XZ(), 0.4f);
        land.Add(root => root.Flag(top, color));
    }

    /// <summary>Each army's colours, on both sides of its front.</summary>
    public static void Standards(this Landscape land)
    {
        const float Height = 2.4f;
        foreach (int side in (int[])[-1, 1])
        {
            land.Flag(new Vector3(side * 7.7f, Height, 5.4f), Height, Palette.Player);
            land.Flag(new Vector3(side * 7.7f, Height, 8.6f), Height, Palette.Enemy);
        }
    }

    public static void Fence(this Landscape land, params ReadOnlySpan<Vector2> posts)
    {
        for (int i = 0; i < posts.Length; i++)
        {
            land.Reserve(posts[i], 0.4f);
            land.Props.Box(posts[i].AtHeight(0.36f), new(0.16f, 0.72f, 0.16f), Timber);
            for (int rail = 1; i > 0 && rail <= 2; rail++)
                land.Props.Rod(posts[i - 1].AtHeight(0.27f * rail), posts[i].AtHeight(0.27f * rail), 0.06f, 0xd9a866);
        }
    }

    /// <summary>A bowl of fire on a foot.</summary>
    public static void Brazier(this Landscape land, Vector2 place, int metal, int fire)
    {
        using (land.Site(place, 0.7f))
            land.Props.Lathe(Vector3.Zero, 6, metal, (0.45f, 0), (0.18f, 0.3f), (0.18f, 0.8f), (0.58f, 1.2f))
                .Disc(new(0, 1.21f, 0), 0.46f, Paint.Glowing(Color.Hex(fire)), sides: 6);
        land.Flame(place.AtHeight(land.Level + 1.3f), fire, size: 0.7f);
    }

    public static void Windmill(this Landscape land, Vector2 place, float turn, float scale)
    {
        using (land.Site(place, 1.7f * scale, turn, scale))
            land.Props.Cone(Vector3.Zero, 1.12f, 0.6f, 0xb4b2bd, topRadius: 1.05f)
                .Cone(new(0, 0.6f, 0), 1, 2.1f, Plaster, topRadius: 0.7f)
                .Lathe(new(0, 2.6f, 0), 8, 0xe2603c, (0.95f, 0), (0.6f, 0.7f), (0, 1.2f))
                .Arch(new(0, 0, -1.02f), new(0.55f, 0.95f), DarkTimber)
                .Rod(new(0, 2.7f, 0), new(0, 2.7f, -1.3f), 0.14f, DarkTimber);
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
                for (float z = (0.4f - length) / 2; z < length / 2; z += 0.4f)
                {
                    var foot = new Vector3((row - (rows - 1) / 2f) * RowWidth, 0, z);
                    land.Props.Lathe(foot, 4, ears, (0.14f, 0), (0.24f, 0.35f), (0, land.Between(0.6f, 0.75f)));
                }
            }
        }
    }

    private static void ShapeCottage(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.6f, 0), new(1.7f, 1.2f, 2), Plaster)
            .Prism(new(0, 1.2f, 0), 2, Plaster, new(-0.85f, 0), new(0, 0.75f), new(0.85f, 0))
            .Box(new(0, 1.15f, 0), new(1.76f, 0.1f, 2.06f), DarkTimber)
            .Box(CottageChimney - new Vector3(0, 0.4f, 0), new(0.32f, 0.8f, 0.32f), 0xb4b2bd)
            .Arch(new(-0.3f, 0, -1), new(0.5f, 0.9f), Timber)
            .Box(new(0.4f, 0.65f, -1), new(0.36f, 0.36f, 0.08f), 0x62b8ff)
            .Mirrored(_ =>
            {
                mesh.Box(new(0.82f, 0.6f, -0.97f), new(0.12f, 1.2f, 0.12f), DarkTimber)
                    .Box(new(0.85f, 0.65f, 0), new(0.08f, 0.36f, 0.7f), 0x62b8ff);
                for (int course = 0; course < 3; course++)
                {
                    using (mesh.At(new Vector3(0.18f + 0.35f * course, 1.88f - 0.31f * course, 0), new(0, 0, -36)))
                        mesh.Box(Vector3.Zero, new(0.52f, 0.12f, 2.35f), Paint.Side.Darker(0.05f * course));
                }
            });
    }
}
