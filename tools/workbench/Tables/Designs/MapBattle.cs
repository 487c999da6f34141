namespace Sevenfold.Workbench.Tables;

/// <summary>A flag or a city of the world map, and the main level that it is pegged to.</summary>
internal sealed record MapBattle(int Index, bool IsCity, int Number, int Level);
