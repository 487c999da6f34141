namespace Sevenfold.Content;

/// <summary>A city of the world map. The land round it is of its region.</summary>
/// <param name="Roads">The numbers of the earlier cities to which a road leads.</param>
internal sealed record MapCity(Vector2 Place, MapRegion Region, params int[] Roads);
