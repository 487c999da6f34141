namespace Sevenfold.Testbed;

/// <summary>Where a kill of the real executable falls.</summary>
public enum WindowMoment
{
    /// <summary>While the game starts, when it reads its save and writes it back.</summary>
    Starting,

    /// <summary>In the line-up, while cards are bought and moved.</summary>
    LineUp,

    /// <summary>In a main battle, after a card was bought for it.</summary>
    Fight,

    /// <summary>On the battle's result, before Collect; a kill aimed at a fight that ended too soon falls here.</summary>
    Result,

    /// <summary>After the result's Collect, while the next level's line-up is set up and shown.</summary>
    Collected,
}

/// <summary>One run of the game that was killed.</summary>
/// <param name="Moment">Where the kill fell.</param>
/// <param name="Purchases">The cards that it bought and kept.</param>
/// <param name="Lost">How long before the kill the window showed the first gain that was not kept; else zero.</param>
/// <param name="Faults">What is wrong with the start, or with the save that was left.</param>
/// <param name="LostGain">What that gain was.</param>
public sealed record Kill(
    WindowMoment Moment,
    int Purchases,
    TimeSpan Lost,
    IReadOnlyList<string> Faults,
    string LostGain = "a purchase"
);
