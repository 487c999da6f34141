namespace Sevenfold.Core;

// The one hero that may stand in the line-up.
public sealed partial class Game
{
    public bool IsHeroFight(string heroId) => !GameUtils.IsEmpty(GetFightCardKey(heroId));

    /// <summary>The hero on the board, or "" when there is none.</summary>
    public string GetFightHero() =>
        Save.GetSoldierCardDic().Values.FirstOrDefault(id => SoldierVo.GetById(id)?.type == SoldierType.Hero, "");

    /// <summary>The cell that shows the hero, or "empty".</summary>
    public string GetFightCardKey(string heroId) =>
        dicSoldierBlueCard.Values.FirstOrDefault(cell => cell.cardId == heroId)?.cardKey ?? DEFINE.STRING_EMPTY;

    /// <summary>Puts the hero on the first free cell and returns that cell; "empty" when there is none.</summary>
    public string HeroFight(string heroId)
    {
        string cardKey = GetNewCardKey();
        if (!GameUtils.IsEmpty(cardKey))
            SetHeroCell(cardKey, heroId);
        return cardKey;
    }

    public void HeroFree(string heroId) => SetHeroCell(GetFightCardKey(heroId), DEFINE.STRING_EMPTY);

    public void HeroUpgrade(string heroId)
    {
        if (!GameUtils.IsEmpty(heroId))
        {
            Save.AddHeroLevel(heroId, 1);
            // A hero already on the board takes its new strength into the very next fight.
            RushCard(GetFightCardKey(heroId));
        }
        heroUpgradeUI.ResetItems();
    }

    private void SetHeroCell(string cardKey, string cardId)
    {
        SetCardValue(cardKey, cardId);
        Save.SaveData();
        heroUpgradeUI.ResetItems();
    }
}
