/*
 * Builds a repeatable scene of two crowds running to and fro on a wooded meadow. Build places the
 * camera by Lens, has AddMeadow lay the ground and the trees, and adds figures in pairs that
 * mirror each other through the meadow's middle. A Patrol on each figure then steers its NavAgent,
 * so the crowd keeps moving without further calls.
 */
using Sevenfold.Content;

namespace Sevenfold.Workbench.Bench;

/// <summary>Two armies of mannequins, as many as in a full battle, that keep changing ends of a meadow.</summary>
internal static class CrowdScene
{
    public const int FiguresPerSide = Files * Files;

    private const int Files = 21;
    private const float Spacing = 0.8f;
    private const float MiddleZ = 7;

    public static Lens Lens { get; } =
        new(
            new Vector3(0, 32, -19),
            Maths.Euler(55, 0, 0),
            Screen.Size.X / Screen.Size.Y,
            FieldOfView: 60,
            Near: 1,
            Far: 300
        );

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        (camera.Transform.Position, camera.Transform.Rotation) = (Lens.Position, Lens.Rotation);
        AddMeadow();

        for (int i = 0; i < FiguresPerSide; i++)
        {
            var (rank, file) = Math.DivRem(i, Files);
            // Files 0 to 20 give X from -8 to 8, and ranks 0 to 20 give Z from 2 to 18. For i = 0
            // the offset is (-8, 0, 2), which puts the player's figure at (8, 0, 5) and the
            // enemy's at (-8, 0, 9).
            var offset = new Vector3((file - Files / 2) * Spacing, 0, 2 + rank * Spacing);
            AddFigure(-offset, Palette.Player);
            AddFigure(offset, Palette.Enemy);
        }
    }

    public static void AddMeadow()
    {
        var ground = new MeshBuilder()
            .Terrain(new Rect(-60, -40, 120, 140), cellSize: 5, _ => 0, _ => Paint.Mottled(Color.Hex(0x7cc850), 0.025f))
            .Patch(new Vector3(0, 0.02f, MiddleZ), 0xe6d29f, Outline.Rounded(new Vector2(21, 42), radius: 7));
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = ground.Build(), Shadow = Shadow.None });

        var forest = new MeshBuilder();
        // The fixed seed gives the same forest on every run, so that measurements can be compared.
        var random = new Random(1);
        for (int i = 0; i < 900; i++)
        {
            var place = new Vector3(random.NextSingle() * 100 - 50, 0, random.NextSingle() * 100 - 30);
            // Keeps trees out of the figures' way, which leaves Z from -16 to 30 clear in the
            // middle.
            if (Math.Abs(place.X) < 12 && Math.Abs(place.Z - MiddleZ) < 23)
                continue;

            using (forest.At(place, Vector3.UnitY * i * 37, scale: 0.8f + random.NextSingle() * 0.5f))
            {
                forest
                    .Cylinder(Vector3.Zero, 0.25f, 1, 0x8a5a33, sides: 5)
                    .Cone(Vector3.UnitY * 0.8f, 1.4f, 2.4f, 0x2e9e55, sides: 7)
                    .Cone(Vector3.UnitY * 2, 1, 2.2f, 0x38ae5e, sides: 7);
            }
        }
        new SceneObject("Forest").Add(new MeshRenderer { Mesh = forest.Build(), Shadow = Shadow.Scenery });
    }

    private static void AddFigure(Vector3 offset, Color side)
    {
        var middle = Vector3.UnitZ * MiddleZ;
        var figure = new SceneObject("Figure") { Transform = { Position = middle + offset } };
        Mannequin.Dress(figure, side);
        // The far end keeps X and turns Z about the middle: an offset Z of 18 means running
        // between Z 25 and -11.
        figure.Add(new Patrol(middle + offset, middle + offset with { Z = -offset.Z }, figure.Add<NavAgent>()));
    }

    private sealed class Patrol(Vector3 home, Vector3 away, NavAgent agent) : Component
    {
        protected override void Update()
        {
            // Without a goal it sets off for the far end; within one unit of its goal it turns
            // round.
            if (agent.Destination is not { } goal || Vector3.DistanceSquared(goal, Transform.Position) < 1)
                agent.Destination = agent.Destination == away ? home : away;
        }
    }
}
