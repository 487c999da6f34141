/*
 * Two fixed tables share the unit numbers 1 to 6 as keys, so a number added to one needs an entry
 * in the other to resolve in both.
 */
namespace Sevenfold.Data;

/// <summary>Resource paths by unit number.</summary>
public static class TmpConfig
{
    public static readonly IReadOnlyDictionary<int, string> SoldierId2Path = new Dictionary<int, string>
    {
        [1] = "Soldier/cike",
        [2] = "Soldier/fashi",
        [3] = "Soldier/toushiche",
        [4] = "Soldier/qishi",
        [5] = "Soldier/qishi",
        [6] = "Soldier/qishi",
    };

    /// <summary>
    /// Units 4, 5 and 6 share one soldier path, but 5 has its own behavior path.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> SoldierId2BehaviorPath = new Dictionary<int, string>
    {
        [1] = "Behavior/attack",
        [2] = "Behavior/long_range_attack",
        [3] = "Behavior/long_range_attack",
        [4] = "Behavior/qishi",
        [5] = "Behavior/木桩",
        [6] = "Behavior/qishi",
    };
}
