namespace Sevenfold.Data;

/// <summary>A text in both languages; its id is a number.</summary>
[Config("GameDataConfig/Tips")]
public sealed record Tips : TableRow<Tips>
{
    public override string id { get; init; } = "";
    public string Tips_CH { get; init; } = "";
    public string Tips_EN { get; init; } = "";

    /// <summary>True for any of the Chinese system languages; every other reads English.</summary>
    public static bool IsChinese =>
        Engine.Current.Host.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional;

    /// <summary>The text of a <see cref="Tip"/> in the player's language.</summary>
    public static string Text(int id)
    {
        var row = Data[id.ToText()];
        return IsChinese ? row.Tips_CH : row.Tips_EN;
    }
}
