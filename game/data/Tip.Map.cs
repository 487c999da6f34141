namespace Sevenfold.Data;

// The world map's dialogs.
public static partial class Tip
{
    public const int CityUnderClouds = 400;
    public const int MapAttack = 401;
    public const int MapCollect = 402;
    public const int StrongestTroops = 403;
    public const int SuggestedLevel = 404;
    public const int Spoils = 405;

    /// <summary>The lord whose name stands over a city on the map, and over a flag its leader.</summary>
    public const int HeldByLord = 9301;
    public const int LedBy = 9302;

    /// <summary>The line-up's banner, with the name of the town or camp attacked.</summary>
    public const int AttackTown = 9303;
}
