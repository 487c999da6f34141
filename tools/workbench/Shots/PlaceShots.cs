/*
 * Photographs the castle and the arenas through a Player. Army turns a test on cell numbers into a
 * line-up, which Arena, FullBoard and Salvo pass to Player.With; Castle and PanLimits bring no
 * army. The battle shots open the line-up first and tap btnBattle after it, while PanLimits stays
 * in the line-up and places the camera rig by hand.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>The castle, a battle in every arena, full boards and the camera at its limits.</summary>
internal static class PlaceShots
{
    private const int BossLevel = 20;
    private const int MiddleLevel = 19;
    private const int LateLevel = 58;

    /// <summary>
    /// Army picks from this by the cell's row, so there must be an entry for each row it fills, and
    /// FullBoard fills them all.
    /// </summary>
    private static readonly string[] ranks =
    [
        "dunbing_4",
        "daobing_4",
        "qiangbing_4",
        "qishi_3",
        "gongjianshou_4",
        "fashi_4",
        "toushiche_2",
    ];

    public static IEnumerable<Shot> All =>
        [
            new("place-castle", Castle),
            .. PlaceContent.ArenaNames.Select(name => new Shot($"arena-{name}", shoot => Arena(shoot, name))),
            new("full-board", FullBoard, HasText: true),
            new("place-salvo", Salvo),
            new("pan-limits", PanLimits),
        ];

    private static void Castle(Shoot shoot)
    {
        using var player = Player.With(level: 19, castle: 7, options: shoot.Options);
        player.Wait(4);
        shoot.Snap();
        Assets.Instantiate(EffectContent.CastleFireworks, Camera.Main!.Transform);
        player.Wait(1.25f);
        shoot.Snap("fireworks");
    }

    private static void Arena(Shoot shoot, string name)
    {
        // One level's enemy is met everywhere but in the lair, which holds only its own.
        int level = name == Game.BossScene ? BossLevel : MiddleLevel;
        // The army stands on odd cells below 35, and only in columns 1 to 5.
        using var player = Player.With(
            Army(cell => cell % DEFINE.BoardSide is > 0 and < 6 && cell < 35 && cell % 2 == 1),
            level,
            options: shoot.Options
        );
        player.OpenLineUp();
        // The scene is set after the line-up has opened, so the picture shows the named arena
        // whichever one the level opened with.
        player.Game.SetScene(name);
        player.Wait(2.5f);
        shoot.Snap("line-up");
        player.Tap("btnBattle");
        player.Wait(3.5f);
        shoot.Snap();
    }

    private static void FullBoard(Shoot shoot)
    {
        using var player = Player.With(Army(_ => true), LateLevel, options: shoot.Options);
        player.OpenLineUp();
        player.Wait(2.5f);
        shoot.Snap("line-up");
        // The press is held through the picture and released on the spot, so the unit on cell 10
        // is not carried to another cell.
        player.Press(Player.PointOf(player.Find(DEFINE.CellName(10))));
        player.Wait(0.6f);
        shoot.Snap("highlights");
        player.Release();
        player.Tap("btnBattle");
        player.Wait(1.1f);
        shoot.Snap("fight");
    }

    private static void Salvo(Shoot shoot)
    {
        using var player = Player.With(Army(cell => cell is >= 2 and <= 4), options: shoot.Options);
        player.OpenLineUp();
        player.Tap("btnBattle");
        player.Wait(1.5f);
        player.Game.yanhua.SetActive(true);
        player.Wait(0.9f);
        shoot.Snap();
    }

    private static void PanLimits(Shoot shoot)
    {
        using var player = Player.With(options: shoot.Options);
        player.OpenLineUp();
        SceneObject.Find("Canvas")!.SetActive(false);
        var rig = CameraManager.Instance;
        foreach (string name in PlaceContent.ArenaNames)
        {
            // The lair has an anchor and bounds of its own, and the other arenas share one set.
            // Only the anchor's rotation is used, as the position comes from the bounds.
            var (anchor, min, max) =
                name == Game.BossScene
                    ? (rig.bossNode_2, DEFINE.BOSS_CAMERA_MOVE_MIN, DEFINE.BOSS_CAMERA_MOVE_MAX)
                    : (rig.gameNode, DEFINE.CAMERA_MOVE_MIN, DEFINE.CAMERA_MOVE_MAX);
            player.Game.SetScene(name);
            rig.Transform.Rotation = anchor.Transform.Rotation;

            // One step may carry the camera past a bound.
            rig.Transform.Position = max + Vector3.One;
            shoot.Snap($"{name}-far");
            // Y stays one unit above the upper bound in both pictures, so only x and z change from
            // the far corner to the near one. If min were (-5, 8, -9) and max (5, 12, 3), the
            // camera would stand at (6, 13, 4) and then at (-6, 13, -10).
            rig.Transform.Position = (min with { Y = max.Y }) + new Vector3(-1, 1, -1);
            shoot.Snap($"{name}-near");
        }
    }

    /// <summary>A rank of each kind from front to back, on the cells that are picked.</summary>
    private static (string, string)[] Army(Func<int, bool> isFilled) =>
        [
            .. Enumerable
                .Range(0, DEFINE.CellCount)
                .Where(isFilled)
                .Select(cell => (DEFINE.CellName(cell), ranks[cell / DEFINE.BoardSide])),
        ];
}
