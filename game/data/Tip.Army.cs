/*
 * Names tips rows 450 to 458, 460 to 464 and 470 to 472 for code that calls Tips.Text. A skill's
 * own row also carries its description's number, as a string in SkillVo.info, so renumbering has
 * to cover both.
 */
namespace Sevenfold.Data;

// Skill descriptions, and the captions of the hero screen and the barracks.
public static partial class Tip
{
    public const int Whirlwind = 450;
    public const int RoyalArmor = 451;
    public const int TidalWave = 452;
    public const int LongReach = 453;
    public const int Thunderstorm = 454;
    public const int ChainLightning = 455;
    public const int HolyLight = 456;
    public const int SwiftWings = 457;
    public const int Slam = 458;

    public const int ArmyTitle = 460;
    public const int Troops = 461;
    public const int TopLevel = 462;
    public const int AttackByLevel = 463;
    public const int TroopsHint = 464;

    public const int MergeAll = 470;
    public const int BarracksHint = 471;
    public const int BarracksEmpty = 472;
}
