namespace Sevenfold.Data;

/// <summary>Which kind of battle is being fought; it picks the result screen.</summary>
public enum GateType
{
    Empty = 0,
    Main = 1,
    FuBen = 2,
    Map = 3,
    Boss = 4,
    Other = 5,
    MoTa = 6,
}

/// <summary>The variant of a main-line level.</summary>
public enum LevelType
{
    Normal = 1,
    Coin = 2,
    Wood = 3,
    Diamond = 4,
    Boss = 5,
    SuperSoldier = 6,
    Hard = 7,
}

/// <summary>The two dungeons: the gold dungeon and the tower.</summary>
public enum FuBen_Type
{
    fuben_1 = 1,
    fuben_2 = 2,
}
