namespace Sevenfold.Content;

/// <summary>Makes the costly models ahead of their use, on spare cores, so that no frame has to.</summary>
/// <remarks>Nothing depends on it: what is needed sooner is made or awaited on the spot, and fails there if it fails.</remarks>
public static class Workshop
{
    /// <summary>Begins what the first screen shows.</summary>
    public static void BeginCastle()
    {
        _ = Task.Run(Castle.Prepare);
        _ = Task.Run(UnitContent.Prepare);
    }

    /// <summary>Begins the arenas and the world map, one after another.</summary>
    public static Task BeginWorld() =>
        Task.Run(static () =>
        {
            PlaceContent.Prepare();
            _ = MapLand.Shared;
        });
}
