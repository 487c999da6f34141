namespace Sevenfold.Core;

/// <summary>The places in the lair where a boss and its statues stand. The saved roster is keyed by these names.</summary>
public static class BossNodes
{
    public const string Boss = "BossNode";
    public const string FirstStatue = "Statue_1";
    public const string SecondStatue = "Statue_2";

    public static bool Has(string node) => node is Boss or FirstStatue or SecondStatue;

    /// <summary>The node of an enemy type code, for either kind of boss fight; null for any other code.</summary>
    public static string? For(int type) =>
        type switch
        {
            80 or 90 => Boss,
            81 or 91 => FirstStatue,
            82 or 92 => SecondStatue,
            _ => null,
        };
}
