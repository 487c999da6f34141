namespace Sevenfold.Screens;

/// <summary>One line of a grant: the picture of the goods and how many.</summary>
public abstract class RewardRow : ScreenPart
{
    public Label txtAddValue = null!;
    public Picture imgGold = null!;
    public Picture imgDiamon = null!;

    /// <summary>The portrait of a soldier or hero card.</summary>
    public Picture imgShowModel = null!;

    public GetBoxVo? Line { get; private set; }

    /// <summary>Shows the lines in a list's rows, making the rows that are missing and hiding those that are spare.</summary>
    public static void Fill<TRow>(ScrollView list, List<TRow> rows, string template, List<GetBoxVo> lines)
        where TRow : RewardRow
    {
        while (rows.Count < lines.Count)
            rows.Add(Assets.Instantiate<TRow>(template, list.Content));

        foreach (var (index, row) in rows.Index())
        {
            row.SetActive(index < lines.Count);
            if (index < lines.Count)
                row.ResetUI(lines[index]);
        }
        list.ScrollTo(Orientation.Vertical, 1);
    }

    public virtual void ResetUI(GetBoxVo boxVo)
    {
        Line = boxVo;
        txtAddValue.Text = "+" + Money(boxVo.Value);
        imgGold.SetActive(boxVo.type == RewardType.Gold);
        imgDiamon.SetActive(boxVo.type == RewardType.Diamons);
        imgShowModel.SetActive(boxVo.type is RewardType.Solider or RewardType.Hero);
        imgShowModel.Sprite = game.SetSoldiersIcon(boxVo.id);
    }
}
