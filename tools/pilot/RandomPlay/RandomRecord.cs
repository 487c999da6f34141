namespace Sevenfold.Pilot;

/// <summary>What came of random play.</summary>
public sealed class RandomRecord
{
    public int Actions { get; set; }

    public int Games { get; set; }

    public int Restarts { get; set; }

    public int WalksToTheHub { get; set; }

    public TimeSpan Played { get; set; }

    public HashSet<string> Screens { get; } = [];

    /// <summary>The cards that came or went, by cause.</summary>
    public Dictionary<string, int> Ledger { get; } = [];

    /// <summary>Each with the gestures that led to it.</summary>
    public List<string> Errors { get; } = [];
}
