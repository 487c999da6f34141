namespace Sevenfold.Data;

/// <summary>The codes by which line-ups name kinds of unit.</summary>
public static class EnemyCodes
{
    /// <summary>Before a unit's id or its template's name, makes it the enemy's.</summary>
    public const string Side = "Red";

    /// <summary>What a unit id of the kind starts with, before its level; null for an unknown code.</summary>
    public static string? PrefixOf(int code) =>
        code switch
        {
            1 => "dunbing_",
            2 => "daobing_",
            3 => "fashi_",
            4 => "gongjianshou_",
            5 => "toushiche_",
            6 => "cike_",
            7 => "qishi_",
            8 => "qiangbing_",
            9 => "duyanjuren_",
            10 => "juxiong_",
            11 => "qilong_",
            12 => "shitouren_",
            50 => "bosaidong_",
            52 => "tianshi_",
            53 => "zhousi_",
            54 => "jiansheng_",
            80 => "boss_",
            81 => "leftdiaoxiang_",
            82 => "rightdiaoxiang_",
            83 => "coin_",
            84 => "wood_",
            85 => "diamond_",
            90 => "Main_boss",
            91 => "Main_boss_left",
            92 => "Main_boss_right",
            _ => null,
        };
}
