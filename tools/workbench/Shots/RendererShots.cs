/*
 * Arranges two scenes by hand in the empty host, without starting a game. Crowd takes a ready-made
 * scene and runs it for two seconds. Card sets up the camera first, which starts the host, and
 * then lays out rows from back to front: the shapes merged into one mesh, a ball for each
 * material, a particle for each billboard shape, and a figure with a caption and a portrait.
 * Neither calls Snap, so Shoot.Run takes the picture.
 */
using Sevenfold.Content;
using Sevenfold.Workbench.Bench;

namespace Sevenfold.Workbench.Shots;

/// <summary>Test cards for the renderer, which between them show every shape, material, shadow and particle.</summary>
internal static class RendererShots
{
    public static IEnumerable<Shot> All => [new("renderer-crowd", Crowd), new("renderer-card", Card, HasText: true)];

    private static void Crowd(Shoot shoot)
    {
        var host = shoot.Host;
        CrowdScene.Build();
        host.Run(seconds: 2);
    }

    private static void Card(Shoot shoot)
    {
        shoot.Look(from: new Vector3(0, 13, -13), at: new Vector3(0, 0, 1));
        CrowdScene.AddMeadow();
        Place("Shapes", new Vector3(0, 0, 4)).Add(new MeshRenderer { Mesh = Shapes(), Shadow = Shadow.Scenery });

        Material[] materials = [Material.Lit, Material.Unlit, Material.Glass, Material.Transparent, Material.Additive];
        var ball = new MeshBuilder().Sphere(Vector3.UnitY, 0.7f, 0xea4040, sides: 8, bands: 6).Build();
        // The balls share one mesh and one colour, so what sets them apart is the material. The
        // colour is partly transparent, which lets the blending materials show their effect.
        foreach (var (i, material) in materials.Index())
        {
            var renderer = new MeshRenderer
            {
                Mesh = ball,
                Material = material,
                Color = Color.White.WithAlpha(0.6f),
            };
            Place("Ball", new Vector3(i * 2 - 4, 0, 0.5f)).Add(renderer);
        }

        foreach (var shape in Enum.GetValues<BillboardShape>())
        {
            var effect = new ParticleEffect
            {
                Burst = 1,
                Shape = shape,
                Color = Color.Hex(0x9350ec),
                Size = 1.2f,
            };
            // The enum's number sets the place: 0 comes to x -3.5, 1 to -2.1 and so on. A shape
            // added to the enum gets its particle without a change here.
            effect.EmitAt(new Vector3((int)shape * 1.4f - 3.5f, 1, -1.8f));
        }

        var figure = Place("Figure", new Vector3(-2, 0, -4));
        Mannequin.Dress(figure, Palette.Player);
        figure.Transform.LocalEulerAngles = new Vector3(0, 160, 0);
        // The text follows the host's language, so the Chinese picture also tests Chinese glyphs
        // in the scene.
        string caption = Engine.Current.Host.Language == Language.English ? "Level 7" : "等级 7";
        Place("Caption", new Vector3(-2, 2.4f, -4)).Add(new WorldText { Text = caption, FacesCamera = true });

        var portrait = new Sprite(new Portrait(Mannequin.Mesh) { Tint = Palette.Enemy });
        Place("Portrait", new Vector3(2, 1.5f, -4)).Add(new SpriteRenderer { Sprite = portrait, FacesCamera = true });
        shoot.Host.Run(seconds: 0.2f);
    }

    private static SceneObject Place(string name, Vector3 position) =>
        new(name) { Transform = { Position = position } };

    private static Mesh Shapes()
    {
        var mesh = new MeshBuilder();
        // The middle lies at half of the 1.4 size, so a box centred on it stands on the ground,
        // from y 0 to 1.4.
        var (middle, stone, gold) = (Vector3.UnitY * 0.7f, Color.Hex(0xf2e3c8), Color.Hex(0xffab1a));
        Action[] shapes =
        [
            () => mesh.Box(middle, new Vector3(1.4f), stone),
            () => mesh.BevelledBox(middle, new Vector3(1.4f), 0.25f, stone),
            () => mesh.TaperedBox(middle, new Vector3(1.4f), Vector2.UnitY, Palette.Player),
            () => mesh.Rock(middle, new Vector3(0.8f), 0xb0b2bd),
            () => mesh.Torus(middle, 0.6f, 0.25f, gold),
            () => mesh.Prism(middle, 0.3f, gold, Outline.Star(0.8f, 0.4f)),
            () => mesh.Dome(Vector3.Zero, 0.8f, 1, Paint.Gradient(Palette.Enemy, gold), sides: 8, bands: 3),
            () => mesh.Cylinder(Vector3.Zero, 0.7f, 3, stone).Cone(Vector3.UnitY * 3, 1, 2, Palette.Player),
            () =>
                mesh.Mirrored(_ =>
                    mesh.Tube(5, stone, (default, 0.3f), (new(0.7f, 0.8f, 0), 0.2f), (new(0.4f, 1.8f, 0), 0))
                ),
            () => mesh.Slab(Vector3.Zero, 0.4f, Paint.Glowing(gold), Outline.Rounded(new Vector2(1.5f), 0.4f)),
        ];
        foreach (var (i, add) in shapes.Index())
        {
            // Lays the shapes out in rows of five, 2.2 apart, with 3 between the rows; i / 5 drops
            // its remainder, so shape 7 comes to x 0 and z 3. The offset lasts until the using
            // ends, so add has to run inside it, since the lambdas build around the origin.
            using (mesh.At(i % 5 * 2.2f - 4.4f, 0, i / 5 * 3))
                add();
        }
        return mesh.Build();
    }
}
