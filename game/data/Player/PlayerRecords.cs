namespace Sevenfold.Data;

/// <summary>A hero that the player owns.</summary>
public sealed record HeroCardVo
{
    public string id = DEFINE.STRING_EMPTY;
    public int level = 1;

    /// <summary>Hero cards held, which upgrades spend.</summary>
    public int price;
}

/// <summary>An enemy unit of the boss fight, with the hit points that it has left.</summary>
public sealed record SoldierInfo
{
    public string id = null!;
    public int hp;
}

/// <summary>A point of the world map as it was laid out.</summary>
public sealed record MapInfo
{
    /// <summary>The point's index among the children of its map node.</summary>
    public int indexPos;

    /// <summary>The id of the <see cref="Dungeon"/> row that is fought here.</summary>
    public int Level;

    public string Name = null!;
    public MapVo mapVo = null!;
}

/// <summary>A cloud over the world map.</summary>
public sealed record MapFogInfo
{
    public int fogIndex;
    public string name = null!;
}

/// <summary>Resource paths of the world map.</summary>
public static class MapResources
{
    public const string yun = "Perfabs/map/yun";
}
