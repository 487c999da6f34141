namespace Sevenfold.Workbench.Tables;

/// <summary>The skill table: each hero's active skill at each level and its passive one, and a slam for each boss.</summary>
internal static class SkillRows
{
    public static IEnumerable<SkillVo> All() =>
        [
            .. Tuning.Heroes.SelectMany(hero =>
                Numbers
                    .OneTo(Tuning.TopHeroLevel)
                    .Select(level => Row(hero.ActiveAt(level), Icon(hero.Active.Id)))
                    .Append(Row(hero.Passive, Icon(hero.Passive.Id)))
            ),
            .. BossFight.All.Select(fight => Row(Slam(fight), DEFINE.STRING_EMPTY)),
        ];

    public static string Icon(string name) => "Texture/Skill/" + name;

    // The slam deals three times the skill's attack and the sweep the boss's level times it, so each boss has its own row.
    private static Skill Slam(BossFight fight) =>
        new(
            fight.SkillId,
            Tip.Slam,
            Numbers.Whole(fight.Strength * Tuning.BossBlows / (3 + fight.Chapter)),
            Cooldown: 6,
            Tuning.BossBlowReach,
            Tuning.Boss.Targets
        );

    private static SkillVo Row(Skill skill, string icon) =>
        new()
        {
            id = skill.Id,
            attack = (float)skill.Attack,
            attack_cd = (float)skill.Cooldown,
            attack_range = (float)skill.Reach,
            Max_range = skill.Targets,
            icon = icon,
            info = skill.InfoTip.ToText(),
        };
}
