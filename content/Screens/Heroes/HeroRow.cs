/*
 * Builds the row from which the heroes' list is made, with an UpgradeItem on it that holds the
 * handles to its parts. Build runs the Add methods in the order of the layers: card, stats and
 * buttons first, then the lock's cover over them, then the level's star. The two skill panels come
 * after these, and the button that closes them is last. Moving a call moves its part up or down in
 * that stack.
 */
namespace Sevenfold.Content;

/// <summary>The template of a hero's row: its card, its stats and skills, and its buttons.</summary>
internal static class HeroRow
{
    private const float Width = 640;
    private const float Height = 300;
    private const float ButtonY = -76;
    private const int ListedLevels = 9;

    /// <summary>
    /// The keys are fractions of the clip's length: the scale peaks at 1.3 after 0.35 of it and
    /// ends at 1, where it began, so the picture keeps its size afterwards.
    /// </summary>
    private static readonly KeyframeClip levelUp = new KeyframeClip("level up", 0.4f).Scale(
        "",
        (0, 1),
        (0.35f, 1.3f),
        (1, 1)
    );

    public static SceneObject Build()
    {
        var row = Kit.Template("UpgradeItem", Width, Height).AsListRow().Add<UpgradeItem>();
        AddCard(row);
        AddStats(row);
        AddButtons(row);
        AddLock(row);
        // Made after the lock's cover, which would otherwise dim it: the star sits on the upper
        // left corner of the card.
        row.txtLevel = row.Icon("star", 76).At(-284, 118).Text(28, 44).At(0, -3);

        row.barActiveSkill = SkillPanel(row, nameof(row.barActiveSkill));
        row.barPassiveSkill = SkillPanel(row, nameof(row.barPassiveSkill));
        // One button serves both panels. It has to come after them, since each covers the whole
        // row.
        row.btnCloseInfo = row.CloseButton(nameof(row.btnCloseInfo), 56).At(Anchor.TopRight, -42, -42);
        return row.SceneObject;
    }

    private static void AddCard(UpgradeItem row)
    {
        (var card, row.imgModel) = row.CardFrame(Tone.Violet, 196, 262, foot: 58);
        card.At(-206, 4);
        // The clip is static, so the rows share one and the same object; a change to it would show
        // in all of them.
        row.imgModel.Add<KeyframePlayer>().Clip = levelUp;
        row.barPrice = card.Bar(Tone.Green, 150, 34).At(Anchor.Bottom, 12, 31);
        row.barPrice.Icon("hero-card", 52).At(Anchor.Left, -2, 1);
        // The bar is made with its label, so txtValue is set. The mark hangs on that label, and
        // with labelled: false, as the battle's bars are made, there would be none to hang it on.
        row.cardsLacking = row.barPrice.txtValue!.LackingMark();
        // The node holds the place in the corner, and the icon bobs about it. The field keeps the
        // icon, not the node.
        row.imgUp = card.Node("Ready").At(Anchor.BottomRight, -32, 98).Icon("arrow-up", 44).Bobbing();
    }

    private static void AddStats(UpgradeItem row)
    {
        row.txtName = row.Text(40, 220).InInk().Aligned(Alignment.Left).At(20, 98);
        row.btnActiveSkillInfo = SkillButton(nameof(row.btnActiveSkillInfo), x: 180);
        row.btnPassiveSkillInfo = SkillButton(nameof(row.btnPassiveSkillInfo), x: 264);
        row.txtHp = Stat("heart", x: 2);
        row.txtAttack = Stat("sword", x: 206);

        BtnClick SkillButton(string name, float x)
        {
            // The button gets no art here, as the picture depends on the hero's skill; the small
            // info sign stays on its corner.
            var button = row.Art(null, 76, 76).Named(name).At(x, 96).Pressable();
            button.Icon("info", 28).At(Anchor.BottomRight, -8, 8);
            return button;
        }

        Label Stat(string icon, float x)
        {
            var stat = row.Pill(icon, 194, 58);
            stat.Pill.At(x, 17);
            return stat.Amount;
        }
    }

    private static void AddButtons(UpgradeItem row)
    {
        row.btnFIght = row.Button(nameof(row.btnFIght), Tone.Gold, 194, 100).At(2, ButtonY);
        row.TextFIght = row.btnFIght.Caption(34);
        // The same size and place as the fight button, which it hides while both are shown.
        row.btnFree = row.Button(nameof(row.btnFree), Tone.Blue, 194, 100).At(2, ButtonY);
        row.TextFree = row.btnFree.Caption(34);

        var upgrade = row.btnUpgrade = row.Button(nameof(row.btnUpgrade), Tone.Green, 194, 100).At(206, ButtonY);
        row.TextUpgrade = upgrade.Text(28, 166).At(0, 22);
        upgrade.Icon("gold", 34).At(-50, -14);
        row.txtGold = upgrade.Text(26, 108).Aligned(Alignment.Left).At(26, -14);
        row.goldLacking = row.txtGold.LackingMark();
        row.upgradeLacking = upgrade.LackingFace();
        row.RedImage = upgrade.RedPoint();
    }

    private static void AddLock(UpgradeItem row)
    {
        var cover = row.Layer(nameof(row.lockShow));
        row.lockShow = cover.SceneObject;
        cover.Picture(Shapes.Plate(Palette.Night.WithAlpha(0.4f)), 196, 262).At(-206, 4);
        // Covers both places for buttons: they reach from -95 to 303, and the notice from -99 to
        // 307.
        var notice = cover.Well(406, 108).Solid().At(104, ButtonY);
        notice.Icon("lock", 64).At(Anchor.Left, 48, 0);
        row.TextLockInfo = notice.Text(28, 300).InInk().At(38, 0);
    }

    private static SkillInfoBar SkillPanel(UpgradeItem row, string name)
    {
        // Larger than the row by 3 at each side and by 6 above and below, so that no edge of the
        // row shows behind the panel.
        var plate = row.Picture(Shapes.Plate(Palette.Frame, edged: true), Width + 6, Height + 12, name).Solid();
        var panel = plate.Hidden().Add<SkillInfoBar>();
        panel.imgSkill = panel.Art(null, 84, 84).At(-262, 96);
        // It covers the hero's row, and so says whose skill it is above what the skill does.
        panel.txtHero = panel.Text(30, 444).Aligned(Alignment.Left).At(16, 124);
        panel.txtInfo = panel.Text(24, 444).Wrapping(2).Aligned(Alignment.Left).At(16, 76);
        panel.Icon("sword", 36).At(-286, 26);
        panel.Text(22, 230).Aligned(Alignment.Left).Saying(Tip.AttackByLevel).At(-146, 26);
        panel.barSkill = panel.Bar(Tone.Gold, 300, 32).At(152, 26);
        panel.barSkill.Icon("star", 44).At(Anchor.Left, 2, 1);
        // The place in txts is the level's distance from FirstListedLevel, as in the captions that
        // Gain writes.
        panel.txts = [.. Enumerable.Range(0, ListedLevels).Select(index => Gain(panel, index))];
        return panel;
    }

    private static Label Gain(SkillInfoBar panel, int index)
    {
        var (line, column) = Math.DivRem(index, 5);
        var chip = panel
            .Picture(Shapes.Plate(Palette.Night.WithAlpha(0.45f), 12), 116, 62)
            .At((column - 2 + line / 2f) * 123, -34 - line * 68);
        // The level is written once and not kept; the label returned is the lower one, for the
        // gain at that level.
        chip.Text(20, 104).Saying($"Lv.{SkillInfoBar.FirstListedLevel + index}").At(0, 14);
        return chip.Text(22, 104).Colored(Tone.Green.Top).At(0, -13);
    }
}
