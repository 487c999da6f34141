using Sevenfold.Workbench.Duels;

namespace Sevenfold.Workbench.Tests;

/// <summary>Two of the levels that <c>./workbench duels</c> fights at: small squads, and full ones.</summary>
public sealed class DuelTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void Every_kind_has_a_prey_and_a_counter_and_every_merge_pays(int level)
    {
        var table = new DuelTable(level);

        Assert.Equal(DuelTable.Kinds, table.Merges.Keys);
        Assert.Empty(table.KindsThatBeatNone);
        Assert.Empty(table.KindsThatLoseToNone);
        Assert.Empty(table.KindsWithAPoorMerge);
    }
}
