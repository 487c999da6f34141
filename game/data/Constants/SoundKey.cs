/*
 * Holds the string ids that select rows of the sound table, as compile-time constants, so a
 * changed value reaches code in another assembly only once that is rebuilt.
 */
namespace Sevenfold.Data;

/// <summary>The ids of the sound table.</summary>
public static class SoundKey
{
    public const string SoldierAttack = "Soldier_Attack";
    public const string BGMMian = "BGM_Mian";
    public const string BGMBattle = "BGM_Battle";
    public const string BattleStart = "Battle_Start";
    public const string BoomT = "Boom_T";
    /// <summary>
    /// Starts in lower case, unlike the other ids, so a case-sensitive lookup for "Click" would not
    /// match it.
    /// </summary>
    public const string Click = "click";
    public const string CastleUpgrade = "CastleUpgrade";
    public const string Fail = "Fail";
    public const string Success = "Success";
    public const string Coin = "Coin";
    public const string Fight1 = "Fight1";
    public const string Fight2 = "Fight2";
    public const string Reward = "Reward";
    /// <summary>
    /// The id is not the member's name here: BGBoss yields "BossBGM".
    /// </summary>
    public const string BGBoss = "BossBGM";
    public const string Merge = "Merge";
    public const string Win2 = "Win2";
    public const string MapBGM = "MapBGM";
    public const string Footstep = "Footstep";
    public const string MapUI = "MapUI";
    public const string Collect = "Collect";
    public const string BossAttack = "BossAttack";
}
