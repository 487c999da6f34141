namespace Sevenfold.Data;

// Cards, heroes and their stats by level.
public sealed partial class GameDateManager
{
    private const int GatedByLevel = 1;
    private const int NeverUnlocked = -1;

    /// <summary>The unit row of a hero at a level, from any id of its kind; above its last row, that row.</summary>
    public SoldierVo GetHeroRow(string id, int level)
    {
        string kind = id.Split('_')[0];
        for (int candidate = Math.Min(level, SoldierVo.Data.Count); candidate >= 1; candidate--)
        {
            if (SoldierVo.GetById($"{kind}_{candidate}") is { } row)
                return row;
        }
        return SoldierVo.Data[id];
    }

    public float GetHpByLevel(string id, int currentLevel) => GetHeroRow(id, currentLevel).hp;

    public double GetAttackByLevel(string id, int currentLevel) => GetHeroRow(id, currentLevel).attack;

    public double GetHeroPriceByLevel(string id, int currentLevel) => GetHeroRow(id, currentLevel).prices_num;

    public double GetHeroGoldByLevel(string id, int currentLevel) => GetHeroRow(id, currentLevel).gold_num;

    public double GetHeroDefenseByLevel(string id, int currentLevel) => GetHeroRow(id, currentLevel).defense;

    public double GetAttackRangeByLevel(string id, int currentLevel) =>
        Grown(SoldierVo.Data[id].attack_range, UpgradeVo.GetById(id)?.attack_range, currentLevel);

    public double GetSpeedByLevel(string id, int currentLevel) =>
        Grown(SoldierVo.Data[id].move_speed, UpgradeVo.GetById(id)?.move_speed, currentLevel);

    public bool CanFight(string key) => SoldierVo.Data[key].do_fight == 0;

    public bool IsSoldierCard(string card_key) => SoldierVo.Data.ContainsKey(card_key);

    public bool IsOtherCard(string card_key) => IsSoldierCard(card_key);

    /// <summary>Whether a card is unlocked at a level: a hero from its own level on, a soldier from the next.</summary>
    public bool CardCanBuy(CardVo cardVo, int value, bool isHero)
    {
        if (cardVo.unlock_type != GatedByLevel)
            return false;
        return isHero
            ? cardVo.unlock_value <= value
            : cardVo.unlock_value != NeverUnlocked && cardVo.unlock_value < value;
    }

    /// <summary>Whether two of the card may merge at a game level.</summary>
    public bool CardCanUpgrade(CardVo cardVo, int value) =>
        cardVo.upgrade_type == GatedByLevel && cardVo.upgrade_value <= value;

    /// <summary>Whether a hero could join an empty line-up, or has the cards for its next level.</summary>
    public bool CheckHeroCanUnlock(int currentLevel)
    {
        var player = UserDBManager.Instance;
        return heroList.Select(id => CardVo.Data[id]).Any(card => CanJoin(card) || CanRise(card));

        bool CanJoin(CardVo card) => player.JoinLineupHeroNumber <= 0 && CardCanBuy(card, currentLevel, isHero: true);

        bool CanRise(CardVo card) =>
            card.unlock_value <= Math.Min(player.mainCastleLevel, currentLevel)
            && player.GetHeroRow(card.id) is var hero
            && hero.level < hero.limite_level
            && player.GetHeroPrice(card.id) >= hero.prices_num;
    }

    public double GetPowerBySoldierType(string attackerType, string hitterType)
    {
        if (AttackPower.GetById(attackerType) is not { } power)
        {
            Report.Info($"GetPowerBySoldierType  empty------attackerType:{attackerType}");
            return 1;
        }

        return hitterType switch
        {
            nameof(power.dunbing) => power.dunbing,
            nameof(power.daobing) => power.daobing,
            nameof(power.fashi) => power.fashi,
            nameof(power.gongjianshou) => power.gongjianshou,
            nameof(power.toushiche) => power.toushiche,
            nameof(power.cike) => power.cike,
            nameof(power.qishi) => power.qishi,
            nameof(power.qiangbing) => power.qiangbing,
            nameof(power.hero) => power.hero,
            nameof(power.boss) => power.boss,
            _ => 1,
        };
    }

    private static double Grown(double first, float? perLevel, int level) => first + (perLevel ?? 0) * (level - 1);
}
