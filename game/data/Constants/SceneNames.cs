namespace Sevenfold.Data;

/// <summary>Tags of the scene objects that a touch in the hub can land on.</summary>
public static class CardTag
{
    public const string Soldier = "gezi_soldier";
    public const string Hero = "gezi_hero";
    public const string Delect = "delect_card";
    public const string Idle = "idle";
    public const string Move = "run";
    public const string MainHouse = "MainHouse";
    public const string Men = "men";
}

/// <summary>The names of the battle scenes.</summary>
public static class FuBen_Name
{
    public const string scene_fuben1 = "scene_fuben1";
    public const string scene_fuben2 = "scene_fuben2";
    public const string scene_hai = "scene_hai";
    public const string scene_huo = "scene_huo";
    public const string scene_lv2 = "scene_lv2";
    public const string scene_sha = "scene_sha";
    public const string scene_tu = "scene_tu";
    public const string scene_xue = "scene_xue";
}

/// <summary>The states of a unit's animator.</summary>
public static class AnimationKey
{
    public const string Do_Attack = "attack";
    public const string Do_Skill = "skill";
    public const string Do_Dead = "die";
    public const string Idle = "idle";
    public const string Move = "run";
}

/// <summary>The effects on a board card.</summary>
public static class ParticleName
{
    public const string CardNearly = "tx_card_nearly";
    public const string CardLevelUp = "tx_card_levelUp";
}

/// <summary>The names of game events.</summary>
public static class EVENT_DEFINE
{
    public const string GAME_START = "GAME_START";
}
