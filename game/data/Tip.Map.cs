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
}
