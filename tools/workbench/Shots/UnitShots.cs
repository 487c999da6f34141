/*
 * Builds sheets of the game's units, partly from bare scene objects and partly by driving a real
 * player. Clips lays out the frozen clones that Stills makes, on the ground and under the light of
 * AddGround. Portraits fills a canvas with card pictures, while Squads goes from line-up to battle
 * and takes its own two snapshots. The entries of All hold delegates, so no unit is loaded or
 * cloned until a shot is run.
 */
using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>Sheets of all units: in each of their clips, on their cards, and in squads as a battle shows them.</summary>
internal static class UnitShots
{
    private const float Tilt = 30;

    /// <summary>How many kinds, at the head of the troops, are small enough to be shown together.</summary>
    private const int Footmen = 7;

    /// <summary>The room round a sheet, in cells.</summary>
    private const float Margin = 0.5f;

    /// <summary>A column of a sheet: a clip, and how many frames before its blow, or its middle, it is stopped.</summary>
    private static readonly (string Clip, int Early)[] moments =
    [
        (AnimationKey.Idle, 0),
        (PropEntity.HitAnimation, 3),
        (AnimationKey.Move, 3),
        (AnimationKey.Do_Attack, 4),
        (AnimationKey.Do_Attack, 0),
        (AnimationKey.Do_Skill, 4),
        (AnimationKey.Do_Skill, 0),
        (AnimationKey.Do_Dead, 0),
    ];

    /// <summary>
    /// Take and Skip cut the same list at Footmen, so these two sheets rely on the order of
    /// UnitContent.Troops. One camera scale serves a whole sheet, which is why each group has its
    /// own cell width.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            new("units-clips-footmen", shoot =>
                Clips(shoot, UnitContent.Troops.Take(Footmen), columns: 5, cellWidth: 2.5f)
            ),
            new("units-clips-monsters", shoot =>
                Clips(shoot, UnitContent.Troops.Skip(Footmen), columns: 5, cellWidth: 3.3f)
            ),
            new("units-clips-heroes", shoot => Clips(shoot, UnitContent.Heroes, columns: 4, cellWidth: 4)),
            new("units-clips-lair", shoot => Clips(shoot, UnitContent.Lair, columns: 4, cellWidth: 8)),
            new("units-clips-props", shoot => Clips(shoot, UnitContent.Props, columns: 2, cellWidth: 5)),
            new("units-portraits", Portraits),
            new("units-squads", Squads),
        ];

    private static void Clips(Shoot shoot, IEnumerable<string> kinds, int columns, float cellWidth)
    {
        // The view is half a cell wider than its columns, and its height follows from the screen's
        // proportions: five columns of 2.5 give a width of 13.75.
        float height = (columns + Margin) * cellWidth * Screen.Height / Screen.Width;
        var camera = shoot.Look(from: default, at: Vector3.UnitZ);
        camera.OrthographicSize = height / 2;
        camera.Transform.EulerAngles = new Vector3(Tilt, 0, 0);
        // Backs away from a point half a cell width above the ground. With an orthographic camera
        // the distance doesn't change the scale; it only keeps the units in front of the lens.
        camera.Transform.Position = Vector3.UnitY * cellWidth / 2 - camera.Transform.Forward * height * 1.5f;
        AddGround();

        // Chunking kind by kind starts each on a new row: with five columns, eight stills fill
        // rows of five and three. Stills clones as it is enumerated, so without ToList, counting
        // the rows and then placing them would clone the units twice.
        var rows = kinds.SelectMany(kind => Stills(kind).Chunk(columns)).ToList();
        // The tilt foreshortens depth by its sine, which is divided out here: at 30 degrees that
        // is 0.5, so rows lie twice as far apart on the ground as in the picture.
        var cell = new Vector3(cellWidth, 0, height / (rows.Count + Margin) / float.SinPi(Tilt / 180));
        foreach (var (row, stills) in rows.Index())
        {
            // Centres the grid on the origin: five columns run from -2 to 2 cells. Row 0 gets the
            // largest z, so it is farthest away and at the top.
            foreach (var (column, still) in stills.Index())
                still.Transform.Position =
                    cell * new Vector3(column - (columns - 1) / 2f, 0, (rows.Count - 1) / 2f - row);
        }
    }

    /// <summary>A unit of the kind for each of the moments that its clips have, stopped there.</summary>
    private static IEnumerable<SceneObject> Stills(string kind)
    {
        var template = Assets.Load<SceneObject>(UnitContent.Folder + kind)!;
        foreach (var (name, early) in moments)
        {
            // A missing clip leaves no gap: later stills move up, so a column need not show the
            // same moment for two kinds.
            if (AnimatorOf(template).FindClip(name) is not { } clip)
                continue;

            var still = template.Clone(Vector3.Zero, Maths.Euler(0, 145, 0));
            still.Transform.Find(UnitParts.Disc)?.SetActive(false);
            // The start is a fraction of the clip. A one-second Move clip at 30 frames a second
            // has its middle at frame 15; three earlier is 12, and 12 / 30 gives 0.4. Zero speed
            // then holds the pose.
            AnimatorOf(still).Trigger(name, from: (KeyFrameOf(clip) - early) / (clip.Length * clip.FrameRate));
            AnimatorOf(still).Speed = 0;
            yield return still;
        }
    }

    private static void Portraits(Shoot shoot)
    {
        const int Columns = 4;
        const float Pitch = 178;
        // Read for its effect alone, before the first scene object is created.
        _ = shoot.Host;
        var canvas = SceneObject.Create<UiRect>("Canvas").Stretch();
        canvas.SceneObject.Add<Canvas>();
        canvas.SceneObject.Add(new Picture { Color = Palette.Night });
        foreach (var (i, kind) in UnitContent.Troops.Concat(UnitContent.Heroes).Concat(UnitContent.Lair).Index())
        {
            // Integer division picks the row, and counting down from 2 centres five rows. Index 9
            // gives (1 - 1.5, 2 - 2) * 178, which is (-89, 0).
            var offset = new Vector2(i % Columns - (Columns - 1) / 2f, 2 - i / Columns) * Pitch;
            var window = SceneObject.Create<UiRect>(kind, canvas).Place(Anchor.Center, offset, new Vector2(Pitch - 6));
            window.SceneObject.Add(new Picture { Color = Color.Hex(i % 2 == 0 ? 0xcdeebb : 0xc3dcff) });
            var portrait = SceneObject.Create<UiRect>("Portrait", window).Stretch();
            portrait.SceneObject.Add(new Picture { Sprite = Assets.Load<Sprite>(UnitContent.PortraitFolder + kind) });
        }
        shoot.Host.Run(seconds: 0.1f);
    }

    private static void Squads(Shoot shoot)
    {
        // The footmen come twice, at level 7 and then at levels 1, 2, 3, 1 and so on, because a
        // squad's size depends on its card's level.
        string[] cards =
        [
            .. UnitContent.Troops.Select((kind, i) => $"{kind}_{(i < Footmen ? 7 : 9)}"),
            .. UnitContent.Heroes.Select(kind => $"{kind}_1"),
            .. UnitContent.Troops.Take(Footmen).Select((kind, i) => $"{kind}_{i % 3 + 1}"),
        ];
        using var player = Player.With(
            [.. cards.Select((card, squad) => (CellOf(squad), card))],
            level: 59,
            castle: 50,
            options: shoot.Options
        );
        player.OpenLineUp();
        player.Wait(3);
        shoot.Snap();
        player.Tap("btnBattle");
        player.Wait(3);
        shoot.Snap("fight");
    }

    // Every other cell, so that each squad is seen alone.
    private static string CellOf(int squad) => DEFINE.CellName(squad * 2);

    /// <summary>
    /// A heavy attack is told from a common one only by its exact length, so its arm must come
    /// first. Clips without a blow use their middle, rounded down: 1.5 seconds at 30 frames a
    /// second give frame 22.
    /// </summary>
    private static int KeyFrameOf(BoneClip clip) =>
        (clip.Name, clip.Length) switch
        {
            (AnimationKey.Do_Attack, UnitClips.HeavyAttackSeconds) => UnitClips.HeavyStrikeFrame,
            (AnimationKey.Do_Attack, _) => UnitClips.StrikeFrame,
            (AnimationKey.Do_Skill, _) => UnitClips.SkillFrame,
            _ => (int)(clip.Length * clip.FrameRate / 2),
        };

    private static Animator AnimatorOf(SceneObject unit) => unit.GetInChildren<Animator>(includeInactive: true)!;

    private static void AddGround()
    {
        // The box is two high and centred at -1, which puts its top at height 0, where Clips
        // stands the units.
        var ground = new MeshBuilder().Box(new Vector3(0, -1, 0), new Vector3(400, 2, 400), 0xe6d3a0).Build();
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = ground, Shadow = Shadow.None });
        new SceneObject("Light").Add(
            new SceneLighting
            {
                Lighting = new Lighting { FogStart = 900, FogEnd = 1000 },
            }
        );
    }
}
