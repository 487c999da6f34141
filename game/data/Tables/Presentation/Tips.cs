namespace Sevenfold.Data;

/// <summary>A text in both languages; its id is a number.</summary>
public sealed record Tips : TableRow<Tips>
{
    public override string id { get; init; } = "";
    public string Tips_CH { get; init; } = "";
    public string Tips_EN { get; init; } = "";
}
