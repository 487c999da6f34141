namespace Sevenfold.Data;

/// <summary>The kind of a granted reward line.</summary>
public static class RewardType
{
    public const int Gold = 0;
    public const int Solider = 1;
    public const int Diamons = 2;
    public const int Hero = 3;
    public const int Wood = 4;
}

/// <summary>The quality of a chest in the shop.</summary>
public static class ShopQuality
{
    public const int Senior = 0;
    public const int Epic = 1;
    public const int Legend = 2;
}

/// <summary>The kind of a shop page.</summary>
public static class ShopType
{
    public const string Daliy = "daily";
    public const string Box = "box";
    public const string Gold = "gold";
}

/// <summary>The ids of the chest table.</summary>
public static class GetBoxType
{
    public const string GaoJiBox = "box_gaoji";
    public const string EpicBox = "box_shishi";
    public const string TaleBox = "box_chuanqi";
    public const string MainBox = "box_main";
    public const string BattleBox = "box_battle";
}

/// <summary>The places of a card on the lucky pick.</summary>
public static class LuckUIMoveType
{
    public const int Left = 0;
    public const int Middle = 1;
    public const int Right = 3;
}

/// <summary>The kind of a world-map reward.</summary>
public enum MapAward_Type
{
    Gold = 1,
    Wood = 2,
    Diamond = 3,
    Other = 4,
}
