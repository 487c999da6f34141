/*
 * Builds one shot for each effect path and one for the missiles together. Each shot begins with
 * SetStage, which starts the empty host through Shoot.Look before it adds an arena, and only then
 * makes its own objects. Effect takes its own two pictures, while Missiles takes none, so
 * Shoot.Run photographs it after it returns.
 */
using Sevenfold.Content;

namespace Sevenfold.Workbench.Shots;

/// <summary>Each effect at two moments of its life, and the missiles side by side.</summary>
internal static class EffectShots
{
    private static readonly string[] effects =
    [
        Game.EffectFolder + BattleEffects.Whirlwind,
        Game.EffectFolder + BattleEffects.TidalWave,
        Game.EffectFolder + BattleEffects.Thunderstorm,
        Game.EffectFolder + BattleEffects.HolyLight,
        Game.EffectFolder + BattleEffects.BossBlow,
        Game.EffectFolder + BattleEffects.StatueBeam,
        BattleEffects.BoulderBlast,
        BattleEffects.Smoke,
        Game.MergeBurstPath,
    ];

    private static readonly string[] missiles =
    [
        BattleEffects.Arrow,
        BattleEffects.Fireball,
        BattleEffects.DragonFire,
        BattleEffects.Lightning,
        BattleEffects.Boulder,
    ];

    /// <summary>
    /// Only the last part of the path goes into the shot's name, which becomes a picture's file
    /// name, so two paths that end alike would overwrite each other's pictures.
    /// </summary>
    public static IEnumerable<Shot> All =>
        [
            .. effects.Select(path => new Shot($"effect-{Path.GetFileName(path)}", shoot => Effect(shoot, path))),
            new("effect-missiles", Missiles),
        ];

    private static void Effect(Shoot shoot, string path)
    {
        SetStage(shoot);
        Assets.Instantiate(UnitContent.Folder + UnitContent.Heroes.First());
        Assets.Instantiate(path).Transform.Position =
            Vector3.UnitY * (path.EndsWith(BattleEffects.StatueBeam, StringComparison.Ordinal) ? 2.4f : 0);
        shoot.Host.Run(0.2f);
        shoot.Snap("early");
        shoot.Host.Run(0.3f);
        shoot.Snap("late");
    }

    private static void Missiles(Shoot shoot)
    {
        SetStage(shoot);
        foreach (var (index, path) in missiles.Index())
        {
            var missile = Assets.Instantiate(path).Transform;
            // Indexes 0 to 4 give x from -4 to 4. A missile flies from z -6 to 6 in one second, so
            // the half second run below leaves it near z 0.
            missile.Position = new Vector3(2 * index - 4, 2, -6);
            missile.TweenPosition(Axis.Z, 6, 1).WithEase(Ease.Linear);
        }
        shoot.Host.Run(0.5f);
    }

    private static void SetStage(Shoot shoot)
    {
        shoot.Look(from: new Vector3(0, 21, -13), at: new Vector3(0, 0, 1));
        Assets.Instantiate(Game.ArenaFolder + PlaceContent.ArenaNames.First());
    }
}
