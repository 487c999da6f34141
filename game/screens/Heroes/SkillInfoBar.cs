using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>What one of a hero's skills does, and how much harder the hero strikes at each level.</summary>
public sealed class SkillInfoBar : ScreenPart
{
    public const int FirstListedLevel = 2;

    public MyBar barSkill = null!;
    public Picture imgSkill = null!;
    public Label txtInfo = null!;

    /// <summary>The gain in attack over level 1, for each level from <see cref="FirstListedLevel"/> on.</summary>
    public Label[] txts = [];

    /// <summary>Fills the panel and leaves it closed.</summary>
    /// <param name="heroVo">The hero's row at the level that it has reached.</param>
    public void SetBar(SoldierVo heroVo, SkillVo? skillVo)
    {
        if (skillVo is not null)
        {
            txtInfo.Text = Tips.Text(int.Parse(skillVo.info, CultureInfo.InvariantCulture));
            imgSkill.Sprite = GameUtils.GetSprite(skillVo.icon);
        }

        barSkill.SetBar(heroVo.level, heroVo.limite_level);
        double first = Tables.GetAttackByLevel(heroVo.id, 1);
        foreach (var (index, label) in txts.Index())
        {
            double gain = Tables.GetAttackByLevel(heroVo.id, FirstListedLevel + index) - first;
            label.Text = (gain / first).ToString("0%", CultureInfo.InvariantCulture);
        }
        Hide();
    }
}
