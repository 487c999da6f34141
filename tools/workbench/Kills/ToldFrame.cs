using System.Globalization;

namespace Sevenfold.Workbench.Kills;

/// <summary>One frame of the killed game, as it told of it after the save had taken it.</summary>
/// <param name="Index">Counts the frames from 1.</param>
/// <param name="GameTicks">When, on the game's clock.</param>
/// <param name="Snapshot">The number of the save's snapshot that the frame took, or 0 when it took none.</param>
/// <param name="WatchedVideo">Whether a video paid out in the frame: the player paid with his time.</param>
/// <param name="IdleSeconds">The seconds of idle income that the castle's store held or was owed.</param>
/// <param name="Entry">What the save would hold of everything paid or earned (<see cref="LedgerEntry"/>).</param>
public sealed record ToldFrame(
    int Index,
    long GameTicks,
    string State,
    long Snapshot,
    bool WatchedVideo,
    float IdleSeconds,
    string Entry
)
{
    private const string Start = "frame";
    private const string End = "end";

    public TimeSpan GameTime => TimeSpan.FromTicks(GameTicks);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Start}\t{Index}\t{GameTicks}\t{State}\t{Snapshot}\t{WatchedVideo}\t{IdleSeconds}\t{Entry}\t{End}"
        );

    /// <summary>The frame that a line tells of; null for any other line, or one cut short by the kill.</summary>
    public static ToldFrame? Parse(string line) =>
        line.Split('\t') is [Start, var index, var game, var state, var snapshot, var video, var idle, var entry, End]
        && int.TryParse(index, CultureInfo.InvariantCulture, out int number)
        && long.TryParse(game, CultureInfo.InvariantCulture, out long gameTicks)
        && long.TryParse(snapshot, CultureInfo.InvariantCulture, out long snapshotNumber)
        && bool.TryParse(video, out bool watched)
        && float.TryParse(idle, CultureInfo.InvariantCulture, out float idleSeconds)
            ? new(number, gameTicks, state, snapshotNumber, watched, idleSeconds, entry)
            : null;
}

/// <summary>Everything that a game on a road told of before it ended or was killed.</summary>
/// <param name="Committing">The snapshots whose commit began, by number, in order.</param>
/// <param name="Landed">The snapshots whose commit point was passed, by number, in order.</param>
/// <param name="KillTicks">When the kill fell, on the game's clock; null when none did.</param>
/// <param name="Late">What the game found when a change waited too long for the disk; null when none did.</param>
/// <param name="VideoSaved">What a frame in which a video paid saved before its reward could run; null when none did.</param>
public sealed record ToldRun(
    List<ToldFrame> Frames,
    List<long> Committing,
    List<long> Landed,
    long? KillTicks,
    string? Late,
    string? VideoSaved = null
)
{
    public const string CommitLine = "commit";
    public const string LandedLine = "landed";
    public const string KillLine = "kill";
    public const string LateLine = "late";
    public const string VideoLine = "video";

    public static ToldRun Empty() => new([], [], [], null, null);

    /// <summary>Takes in one line that the game printed; the rest of its output is ignored.</summary>
    public ToldRun Add(string line)
    {
        if (ToldFrame.Parse(line) is { } frame)
        {
            Frames.Add(frame);
            return this;
        }
        return line.Split('\t') switch
        {
            [CommitLine, var number] when Number(number) is { } snapshot => Then(() => Committing.Add(snapshot)),
            [LandedLine, var number] when Number(number) is { } snapshot => Then(() => Landed.Add(snapshot)),
            [KillLine, var ticks] when Number(ticks) is { } at => this with { KillTicks = at },
            [LateLine, var text] => this with { Late = text },
            [VideoLine, var state, var keys] => this with
            {
                VideoSaved =
                    $"The frame in which a video paid, in \"{state}\", saved {keys} before the video's reward.",
            },
            _ => this,
        };
    }

    private ToldRun Then(Action add)
    {
        add();
        return this;
    }

    private static long? Number(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : null;
}
