/*
 * Holds the daily tasks, loaded as the eighth table and kept under their ids in file order; a
 * repeated id replaces the earlier row but keeps that row's place.
 */
namespace Sevenfold.Data;

/// <summary>A daily task.</summary>
[Config("GameDataConfig/TaskVo")]
public sealed record TaskVo : TableRow<TaskVo>
{
    public override string id { get; init; } = "";
    public string info { get; init; } = "";
    public string killer { get; init; } = "";
    public string killed { get; init; } = "";

    /// <summary>A <see cref="TaskType"/>.</summary>
    public int type { get; init; }

    /// <summary>The target count.</summary>
    public int value { get; init; }
    public int exp { get; init; }
    public int gold { get; init; }
    public int diamond { get; init; }
}
