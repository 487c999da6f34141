namespace Sevenfold.Content;

/// <summary>The missiles and effects that the behaviour trees name.</summary>
public static class BattleEffects
{
    // Missiles, by path. They fly along their z axis and are reused, so they carry a model and no script.
    public const string Arrow = "Perfabs/bullet/arrow";
    public const string Fireball = "Perfabs/bullet/fireball";
    public const string DragonFire = "Perfabs/bullet/dragonFire";
    public const string Lightning = "Perfabs/bullet/lightning";
    public const string Boulder = "Perfabs/bullet/boulder";

    // Templates with a ParticlesPlayer, by path.
    public const string BoulderBlast = Game.EffectFolder + "boulderBlast";
    public const string Smoke = Game.EffectFolder + "smoke";

    // Templates with a ParticlesPlayers, by their name in the effect folder.
    public const string Whirlwind = "whirlwind";
    public const string TidalWave = "tidalWave";
    public const string Thunderstorm = "thunderstorm";
    public const string HolyLight = "holyLight";
    public const string StatueBeam = IsBossAttack.StatueEffect;
    public const string BossBlow = BossAttackHarm.EffectName;

    /// <summary>How far from where it lands a boulder hurts.</summary>
    public const float BoulderBlastRadius = 1.2f;
}
