/*
 * Checks cameras, arenas and buildings by projection: world points are turned into screen points
 * that must fall within an area, or the screen's corners are cast back as rays that must land on
 * the ground. LookFrom places the game's main camera at an anchor, and AssertSeesOnly uses it to
 * try the ends of the camera's travel. Both leave the camera where they put it, so a later check
 * has to place it anew or let the game run on. Screen points are pixels of a 720 by 1280 picture,
 * with Y growing upwards.
 */
using Sevenfold.Content;

namespace Sevenfold.Journeys;

public sealed class PlaceTests
{
    private const float SquadReach = 0.9f;
    private const float HeroHeight = 2.5f;
    /// <summary>
    /// Props no higher than this may lie on the boards; only what stands between it and a hero's
    /// height counts as an obstacle.
    /// </summary>
    private const float AnkleHeight = 0.75f;

    private const float MeetingSeconds = 3;

    /// <summary>How far from the picture's middle the middle of the armies may be, in the screen's heights.</summary>
    private const float MiddleBand = 1 / 16f;

    /// <summary>How high a figure stands, in its radii.</summary>
    private const float FigureHeight = 4;

    private static readonly Vector2[] screenCorners = [new(0, 0), new(720, 0), new(0, 1280), new(720, 1280)];

    [Fact]
    public void Every_view_of_the_boards_shows_their_corners_clear_of_the_bars_above_and_below()
    {
        using var player = Player.With();
        var rig = CameraManager.Instance;
        var own = player.Game.geziSoldierBlue.SceneObject.GetAllInChildren<Card>(includeInactive: true);
        var both = own.Concat(player.Game.bossParent.SceneObject.GetAllInChildren<Card>(includeInactive: true));
        (SceneObject Anchor, IEnumerable<Card> Cells, float Bottom, float Top)[] views =
        [
            (rig.armyNode, both, 160, 190),
            (rig.gameNode, both, 0, 120),
            (rig.bossNode, own, 0, 120),
            (rig.bossNode_2, own, 0, 120),
            (rig.BarracksNode, own, 430, 100),
        ];

        foreach (var (anchor, cells, bottom, top) in views)
        {
            var camera = LookFrom(anchor, anchor.Transform.Position);
            // The bars are given in pixels from the lower and the upper edge: 160 and 190 leave
            // heights 160 to 1090 free.
            var free = Rect.FromCorners(new Vector2(0, bottom), new Vector2(720, 1280 - top));
            foreach (var cell in cells.Select(card => card.Transform.Position))
            {
                // The point moves away from the middle line, to the side the cell is on; a cell at
                // X = 0 has sign 0 and is tested at its own centre.
                var outermost = cell + Vector3.UnitX * Math.Sign(cell.X) * SquadReach;
                foreach (var point in (Vector3[])[outermost, cell + Vector3.UnitY * HeroHeight])
                    Assert.True(free.Contains(camera.WorldToScreen(point).XY()), $"{anchor.Name} misses {point}");
            }
        }
    }

    [Theory]
    [InlineData("gezi_3", 1, 16)]
    [InlineData("gezi_21", 30, 24)]
    [InlineData("gezi_48", 90, 24)]
    public void A_battle_is_seen_from_as_close_as_shows_every_unit(string cell, int level, float mostHeight)
    {
        using var player = Player.With([(cell, "jiansheng_1")], level, castle: 50);
        player.OpenLineUp();

        var anchor = CameraManager.Instance.gameNode;
        var camera = LookFrom(anchor, anchor.Transform.Position);
        // The upper bound is what keeps the view close: a camera that simply backed away would
        // show all the units but end above mostHeight.
        Assert.InRange(anchor.Transform.Position.Y, DEFINE.CAMERA_MOVE_MIN.Y, mostHeight);
        Assert.All(ActorManager.Instance.playerList.Concat(ActorManager.Instance.enemyList), unit =>
            Assert.True(Screen.Area.Contains(camera.WorldToScreen(unit.Transform.Position).XY()))
        );
    }

    /// <summary>Fights of every kind of view; no kind of level means the boss's lair.</summary>
    public static TheoryData<string, LevelType?, int> Fights =>
        new()
        {
            { nameof(Armies.Mixed), null, 60 },
            { nameof(Armies.Mixed), LevelType.Normal, 60 },
            { nameof(Armies.Crowd), LevelType.Normal, 5 },
            { nameof(Armies.Mixed), LevelType.Coin, 144 },
            { nameof(Armies.Mixed), LevelType.Wood, 60 },
            { nameof(Armies.Mixed), LevelType.Boss, 30 },
        };

    [Theory]
    [MemberData(nameof(Fights))]
    public void Where_the_armies_meet_they_fill_the_middle_of_the_picture(
        string army,
        LevelType? type,
        int framesPerSecond
    )
    {
        // The lair and the normal fights share level 19; the other kinds start at the first level
        // of their type.
        using var player = Player.With(
            army == nameof(Armies.Crowd) ? Armies.Crowd : Armies.Mixed,
            castle: 7,
            edit: save => save.gameLevel = type is null or LevelType.Normal ? 19 : LevelConfigVo.FirstOf(type.Value)
        );
        var rig = CameraManager.Instance;
        if (type is null)
            player.EnterLair();
        else
            player.OpenLineUp();
        // Single throws unless exactly one arena is active, so a scene left switched on beside the
        // new one fails here.
        var arena = player.Game.sceneNote.Children.ToArray().Single(scene => scene.SceneObject.ActiveSelf);
        var ground = MeshOf(arena, "Ground").Bounds;
        if (type is null)
        {
            AssertSeesOnly(ground, rig.bossNode, DEFINE.BOSS_CAMERA_MOVE_MIN, DEFINE.BOSS_CAMERA_MOVE_MAX);
            AssertSeesOnly(ground, rig.bossNode_2, DEFINE.BOSS_CAMERA_MOVE_MIN, DEFINE.BOSS_CAMERA_MOVE_MAX);
        }
        else
            AssertSeesOnly(ground, rig.gameNode, DEFINE.CAMERA_MOVE_MIN, DEFINE.CAMERA_MOVE_MAX);

        // From the first blow, for as long as the fronts are locked together.
        player.Tap("btnBattle");
        // The first popup marks the first blow; sampling from the tap would mix the armies'
        // approach into the average.
        player.WaitUntil(() => player.Game.goldShowUI.SceneObject.GetAllInChildren<JumpPopup>().Count > 0);
        // The average is judged, so single frames may stray. For a picture 1280 high the band runs
        // from 560 to 720.
        var middles = new List<float>();
        for (float time = 0; time < MeetingSeconds; time += 1f / framesPerSecond)
        {
            // Frames have a fixed length, so 5 frames per second give about 15 samples and 144
            // about 432, and the same band must hold for both.
            player.Host.Step(seconds: 1f / framesPerSecond);
            var units = ActorManager.Instance.playerList.Concat(ActorManager.Instance.enemyList).ToArray();
            // Min and Max throw on an empty sequence, so at least one unit has to be listed in
            // every sampled frame.
            float lowest = units.Min(unit => Camera.Main!.WorldToScreen(unit.Transform.Position).Y);
            float highest = units.Max(unit => Camera.Main!.WorldToScreen(TopOf(unit)).Y);
            middles.Add((lowest + highest) / 2);
        }

        // Before, the fronts met high up, over the bare ground of the picture's lower part.
        Assert.InRange(middles.Average(), Screen.Height * (0.5f - MiddleBand), Screen.Height * (0.5f + MiddleBand));
    }

    [Fact]
    public void Every_arena_leaves_the_boards_open_and_has_ground_wherever_the_camera_may_look()
    {
        using var player = Player.With();
        var rig = CameraManager.Instance;
        // Measured on the ground plane: the first number of each corner is X and the second is Z.
        var boards = Rect.FromCorners(new Vector2(-6.6f, -8.6f), new Vector2(6.6f, 22));
        foreach (string name in PlaceContent.ArenaNames)
        {
            var arena = player.Game.SetScene(name).Transform;
            var obstacles = MeshOf(arena, "Props").Vertices.ToArray().Select(vertex => vertex.Position);
            Assert.DoesNotContain(obstacles, point =>
                point.Y is > AnkleHeight and < HeroHeight && boards.Contains(point.XZ())
            );

            var ground = MeshOf(arena, "Ground").Bounds;
            AssertSeesOnly(ground, rig.gameNode, DEFINE.CAMERA_MOVE_MIN, DEFINE.CAMERA_MOVE_MAX);
            AssertSeesOnly(ground, rig.bossNode_2, DEFINE.BOSS_CAMERA_MOVE_MIN, DEFINE.BOSS_CAMERA_MOVE_MAX);
        }
    }

    [Theory]
    [InlineData(CardTag.MainHouse, 4)]
    [InlineData(CardTag.Men, 1)]
    public void The_keep_and_the_gate_swell_while_they_are_pressed(string tag, float height)
    {
        using var player = Player.With();
        player.Settle();
        var building = player.Find(tag).Transform;

        // The finger stays down until Release, so the first wait sees the swollen size and the
        // second the return to normal. The height lifts the pressed point from the building's base
        // onto its body.
        player.Press(Camera.Main!.WorldToScreen(building.Position + Vector3.UnitY * height).XY());
        player.Wait(0.3f);
        Assert.Equal(1.2f, building.LocalScale.Y, precision: 3);

        player.Release();
        player.Wait(0.3f);
        Assert.Equal(1, building.LocalScale.Y, precision: 3);
    }

    /// <summary>
    /// Size serves as the radius and the position as the feet: a unit of size 0.5 has its top 2
    /// above its position.
    /// </summary>
    private static Vector3 TopOf(Soldier unit) => unit.Transform.Position + Vector3.UnitY * unit.Size * FigureHeight;

    /// <summary>
    /// The mesh is read as stored, without the arena's transform, so the callers' comparisons with
    /// world positions presume an arena that is neither moved nor scaled.
    /// </summary>
    private static Mesh MeshOf(Transform arena, string part) =>
        arena.Find(part)!.SceneObject.Require<MeshRenderer>().Mesh!;

    /// <summary>
    /// Returns the main camera itself, not a copy, so a later call also moves the camera that an
    /// earlier caller still holds.
    /// </summary>
    private static Camera LookFrom(SceneObject anchor, Vector3 position)
    {
        var camera = Camera.Main!;
        (camera.Transform.Position, camera.Transform.Rotation) = (position, anchor.Transform.Rotation);
        return camera;
    }

    /// <summary>
    /// Both limits tried are at the greatest height, max.Y + 1, because the view takes in the most
    /// ground from there; they differ in X and Z, which lie one beyond opposite corners of the
    /// allowed range.
    /// </summary>
    private static void AssertSeesOnly(Bounds ground, SceneObject anchor, Vector3 min, Vector3 max)
    {
        var land = Rect.FromCorners(ground.Min.XZ(), ground.Max.XZ());
        // A step of a pan or a zoom may overshoot its bound.
        foreach (var limit in (Vector3[])[max + Vector3.One, (min - Vector3.One) with { Y = max.Y + 1 }])
        {
            // The camera is placed once, when the method group is formed, and the four rays are
            // then cast from that one position.
            foreach (var ray in screenCorners.Select(LookFrom(anchor, limit).ScreenToRay))
            {
                // How far along the ray the ground's lowest level is reached: from height 20 with
                // a direction Y of -0.8 down to 0 it is 25. A ray that points upwards gives a
                // negative number and a level one infinity, and both fail the range check below.
                float distance = (ground.Min.Y - ray.Origin.Y) / ray.Direction.Y;
                Assert.InRange(distance, 0, Camera.Main!.Far);
                Assert.True(land.Contains((ray.Origin + ray.Direction * distance).XZ()));
            }
        }
    }
}
