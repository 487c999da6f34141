namespace Sevenfold.Data;

/// <summary>The set-ups of the camera rig.</summary>
public enum CameraType
{
    None = 0,
    Main = 1,
    Game = 2,
    Enemy = 3,
    Army = 4,
    Boss = 5,
    Boss_2 = 6,
    Barracks = 7,
}
