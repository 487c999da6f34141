namespace Sevenfold.Workbench.Tables;

/// <summary>Amounts of the three currencies.</summary>
internal sealed record Loot(int Gold, int Wood, int Diamonds);
