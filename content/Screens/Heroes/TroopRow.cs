/*
 * Builds the row from which the troops' list is made, with a SoldierItem that holds its parts.
 * Bonus is called once for health and once for attack, and its tuple is unpacked straight into the
 * row's fields.
 */
namespace Sevenfold.Content;

/// <summary>The template of a troop's row: its card, and for each of its two bonuses the video that raises it.</summary>
internal static class TroopRow
{
    public static SceneObject Build()
    {
        var row = Kit.Template("SoldierItem", 640, 208).AsListRow().Add<SoldierItem>();
        (var card, row.imgModel) = row.CardFrame(Tone.Green, 176, 172, foot: 44);
        card.At(-216, 4);
        row.txtName = card.Text(24, 160).At(Anchor.Bottom, 0, 24);
        row.imgSkill = card.Art(null, 56, 56).At(Anchor.TopRight, -12, -20);

        (row.txtHp, row.btnAddHp, row.txtHpPercent) = Bonus(row, "heart", nameof(row.btnAddHp), y: 48);
        (row.txtAttack, row.btnAddAttack, row.txtAttackPercent) = Bonus(row, "sword", nameof(row.btnAddAttack), y: -40);
        return row.SceneObject;
    }

    /// <summary>
    /// The pill and the button share y, so each bonus is one line. Step is the caption of the
    /// button, the total stands in the pill.
    /// </summary>
    private static (Label Total, BtnClick Button, Label Step) Bonus(SoldierItem row, string icon, string name, float y)
    {
        var total = row.Pill(icon, 200, 68);
        total.Pill.At(4, y);
        var button = row.Button(name, Tone.Green, 184, 80).At(210, y);
        return (total.Amount, button, button.VideoCaption(30));
    }
}
