/*
 * Fills a resource library with builders for impacts, missiles, skills and fireworks, keyed by
 * path. What is handed over is a method or lambda, so a path and its builder can be changed apart
 * as long as the pairing here stays right.
 */
namespace Sevenfold.Content;

/// <summary>Every missile and effect, by resource path.</summary>
public static class EffectContent
{
    public const string CastleFireworks = "Effects/shenglilihua";

    internal static void Register(ResourceLibrary library)
    {
        // HitSpark is a property, so a lambda wraps it; the other builders are methods and are
        // passed as they stand.
        library.Add(Soldier.HitSparkPath, () => Impacts.HitSpark);
        library.Add(BattleEffects.BoulderBlast, Impacts.BoulderBlast);
        library.Add(BattleEffects.Smoke, Impacts.Smoke);

        library.Add(BattleEffects.Arrow, MissileModels.Arrow);
        library.Add(BattleEffects.Fireball, MissileModels.Fireball);
        library.Add(BattleEffects.DragonFire, MissileModels.DragonFire);
        library.Add(BattleEffects.Lightning, MissileModels.Lightning);
        library.Add(BattleEffects.Boulder, MissileModels.Boulder);

        // These constants are bare names, unlike BoulderBlast and Smoke, so the folder is put in
        // front here.
        library.Add(Game.EffectFolder + BattleEffects.Whirlwind, Whirlwind.Build);
        library.Add(Game.EffectFolder + BattleEffects.TidalWave, TidalWave.Build);
        library.Add(Game.EffectFolder + BattleEffects.Thunderstorm, Thunderstorm.Build);
        library.Add(Game.EffectFolder + BattleEffects.HolyLight, HolyLight.Build);
        library.Add(Game.EffectFolder + BattleEffects.BossBlow, BossEffects.Blow);
        library.Add(Game.EffectFolder + BattleEffects.StatueBeam, BossEffects.StatueBeam);

        library.Add(Game.MergeBurstPath, StarFountain.Build);
        library.Add(CastleFireworks, Fireworks.BeforeCamera);
    }
}
