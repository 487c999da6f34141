using Sevenfold.Content;
using Sevenfold.Pilot;

namespace Sevenfold.Workbench.Shots;

/// <summary>Sheets of all units: in each of their clips, on their cards, and in squads as a battle shows them.</summary>
internal static class UnitShots
{
    private static readonly Vector3 lookingDown = new(35, 0, 0);

    /// <summary>A column of a sheet: a clip, and how many frames before its blow, or its middle, it is stopped.</summary>
    private static readonly (string Clip, int Early)[] moments =
    [
        (AnimationKey.Idle, 0),
        (AnimationKey.Move, 3),
        (AnimationKey.Do_Attack, 4),
        (AnimationKey.Do_Attack, 0),
        (AnimationKey.Do_Skill, 4),
        (AnimationKey.Do_Skill, 0),
        (AnimationKey.Do_Dead, 0),
    ];

    public static IEnumerable<Shot> All =>
        [
            new("units-clips-footmen", shoot => Clips(shoot, UnitContent.Troops.Take(7), spacing: 1.9f)),
            new("units-clips-monsters", shoot => Clips(shoot, UnitContent.Troops.Skip(7), spacing: 3)),
            new("units-clips-heroes", shoot => Clips(shoot, UnitContent.Heroes, spacing: 3)),
            new("units-clips-lair", shoot => Clips(shoot, UnitContent.Lair.Concat(UnitContent.Props), spacing: 7)),
            new("units-portraits", Portraits),
            new("units-squads", Squads),
        ];

    private static void Clips(Shoot shoot, IEnumerable<string> kinds, float spacing)
    {
        var camera = shoot.Look(from: default, at: Vector3.UnitZ, fieldOfView: 20);
        AddGround();
        var rows = kinds.Select(kind => Assets.Load<SceneObject>(UnitContent.Folder + kind)!).ToList();
        var columns = moments
            .Where(moment => rows.Exists(unit => AnimatorOf(unit).FindClip(moment.Clip) is not null))
            .ToList();
        float width = columns.Count * spacing;
        camera.Transform.EulerAngles = lookingDown;
        camera.Transform.Position = Vector3.UnitY * spacing / 2 - camera.Transform.Forward * width * 5.2f;

        foreach (var (row, template) in rows.Index())
        {
            foreach (var (column, moment) in columns.Index())
            {
                if (AnimatorOf(template).FindClip(moment.Clip) is not { } clip)
                    continue;

                var place = new Vector3(column - (columns.Count - 1) / 2f, 0, ((rows.Count - 1) / 2f - row) * 2.1f);
                Freeze(template.Clone(place * spacing, Maths.Euler(0, 130, 0)), clip, KeyFrameOf(clip) - moment.Early);
            }
        }
    }

    private static void Portraits(Shoot shoot)
    {
        const int Columns = 4;
        const float Pitch = 178;
        _ = shoot.Host;
        var canvas = SceneObject.Create<UiRect>("Canvas").Stretch();
        canvas.SceneObject.Add<Canvas>();
        canvas.SceneObject.Add(new Picture { Color = Palette.Night });
        foreach (var (i, kind) in UnitContent.Troops.Concat(UnitContent.Heroes).Concat(UnitContent.Lair).Index())
        {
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
        using var player = Player.With(
            [
                .. UnitContent.Troops.Select((kind, i) => (DEFINE.CellName(i), $"{kind}_7")),
                .. UnitContent.Heroes.Select((kind, i) => (DEFINE.CellName(14 + i * 2), $"{kind}_1")),
                .. UnitContent.Troops.Select((kind, i) => (DEFINE.CellName(21 + i), $"{kind}_{i % 3 + 1}")),
            ],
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

    private static int KeyFrameOf(BoneClip clip) =>
        (clip.Name, clip.Length) switch
        {
            (AnimationKey.Do_Attack, UnitClips.HeavyAttackSeconds) => UnitClips.HeavyStrikeFrame,
            (AnimationKey.Do_Attack, _) => UnitClips.StrikeFrame,
            (AnimationKey.Do_Skill, _) => UnitClips.SkillFrame,
            _ => (int)(clip.Length * clip.FrameRate / 2),
        };

    private static void Freeze(SceneObject unit, BoneClip clip, int frame)
    {
        var animator = AnimatorOf(unit);
        animator.Trigger(clip.Name, from: frame / (clip.Length * clip.FrameRate));
        animator.Speed = 0;
        unit.Transform.Find(UnitParts.Disc)?.SetActive(false);
    }

    private static Animator AnimatorOf(SceneObject unit) => unit.GetInChildren<Animator>(includeInactive: true)!;

    private static void AddGround()
    {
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
