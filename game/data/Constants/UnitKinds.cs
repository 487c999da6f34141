namespace Sevenfold.Data;

/// <summary>The category of a unit or card row.</summary>
public static class SoldierType
{
    public const int Soldier = 0;
    public const int Hero = 1;
    public const int EliteSoldier = 2;
    public const int Boss = 3;
    public const int Prop = 4;
}

/// <summary>Kinds of skill: blink, charge, whirlwind and rain of arrows.</summary>
public static class SkillType
{
    public const int ShanXian = 1;
    public const int ChongFeng = 2;
    public const int XuanFengzhuan = 3;
    public const int JianYu = 4;
}

/// <summary>How a unit strikes.</summary>
public static class AttackType
{
    public const int ShortRange = 1;
    public const int Remote = 2;
    public const int Puncture = 3;
}

/// <summary>Which enemies a unit prefers.</summary>
public static class AimType
{
    public const int ShortFist = 1;
    public const int RemoteFrist = 2;
}

/// <summary>Whether a projectile hits one unit or an area.</summary>
public static class BulletType
{
    public const int SingleAttack = 0;
    public const int RangeAttack = 1;
}
