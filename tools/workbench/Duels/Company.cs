using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Duels;

/// <summary>Some equal cards, side by side in the middle of a front row.</summary>
public readonly record struct Company(string Kind, int Level, int Cards)
{
    public string CardId => $"{Kind}_{Level}";

    public List<int> Cells => [.. Muster.ColumnsFromTheMiddle.Take(Cards)];
}
