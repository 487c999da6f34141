namespace Sevenfold.Core;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    public const string Start = "Start";
    public const string Main = "Main";
}
