using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>What one of a hero's skills does, and how much harder the hero strikes at each level.</summary>
public sealed class SkillInfoBar : ScreenPart
{
    public const int FirstListedLevel = 2;

    public MyBar barSkill = null!;
    public Picture imgSkill = null!;
    public Label txtInfo = null!;

    /// <summary>The hero whose skill it is, since the panel covers the hero's row.</summary>
    public Label txtHero = null!;

    /// <summary>
    /// How many times as hard as at level 1 the hero strikes, for each level from <see cref="FirstListedLevel"/> on: a
    /// multiple such as "×52" weighs at a glance what a gain of "5064%" does not.
    /// </summary>
    public Label[] txts = [];

    /// <summary>Below this multiple a tenth still matters, and is shown.</summary>
    private const double WholeMultiples = 10;

    /// <summary>Fills the panel and leaves it closed.</summary>
    /// <param name="heroVo">The hero's row at the level that it has reached.</param>
    public void SetBar(SoldierVo heroVo, SkillVo? skillVo)
    {
        if (skillVo is not null)
        {
            txtInfo.Text = Tips.Text(int.Parse(skillVo.info, CultureInfo.InvariantCulture));
            imgSkill.Sprite = GameUtils.GetSprite(skillVo.icon);
        }

        txtHero.Text = Tips.Text(heroVo.nameid);
        barSkill.SetBar(heroVo.level, heroVo.limite_level);
        double first = Tables.GetAttackByLevel(heroVo.id, 1);
        foreach (var (index, label) in txts.Index())
            label.Text = Multiple(Tables.GetAttackByLevel(heroVo.id, FirstListedLevel + index) / first);
        Hide();
    }

    /// <summary>A multiple as "×1.6" or, from ten on, "×52".</summary>
    public static string Multiple(double times) =>
        "×" + times.ToString(times < WholeMultiples ? "0.0" : "0", CultureInfo.InvariantCulture);
}
