namespace Sevenfold.Content;

/// <summary>
/// The green button of every result that plays a video to double a win: the film mark and its caption, and under them
/// each currency that it pays.
/// </summary>
internal static class DoubleButton
{
    /// <summary>Wide enough for three amounts of a rich win, such as "+108.00k", "+420" and "+48".</summary>
    public const float Width = 390;

    public const int Height = 116;

    /// <summary>The width of the gold button beside it, so that the two fill a result's width.</summary>
    public const float OnwardWidth = 250;

    public static (BtnClick Button, DoubleAmounts Amounts, Label Caption) Add(Component parent, string name)
    {
        var button = parent.Button(name, Tone.Green, Width, Height);
        var heading = button.Row(gap: 10).At(0, button.Lift + 24);
        heading.Icon("film", 46);
        var caption = heading.Text(32, 0).Saying(Tip.Double).Hugging();

        var paid = button.Row(gap: 10).Named("Amounts").At(0, button.Lift - 22);
        var amounts = paid.Add<DoubleAmounts>();
        amounts.txtGold = Amount(paid, "gold");
        amounts.txtWood = Amount(paid, "wood");
        amounts.txtDiamond = Amount(paid, "diamond");
        return (button, amounts, caption);
    }

    private static Label Amount(UiRect row, string icon)
    {
        var pair = row.Row(gap: 4).Named(icon);
        // As wide as its icon and amount, so that the row round it spaces the pairs by their own widths.
        pair.Add<ContentFitter>().FitsWidth = true;
        pair.Icon(icon, 34);
        return pair.Text(26, 0).Hugging();
    }
}
