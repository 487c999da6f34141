/*
 * Keeps one hero's row of the army screen in step with the save. ResetItem sets heroId, and the
 * private properties derive the level limit, prices and card stock from it on each read, so it
 * must run before any button is used. The click handlers check their conditions, then change the
 * line-up or the level and have the hub refresh its red points. ShowUpgrade turns the same
 * conditions into price marks and lacking signs.
 */
namespace Sevenfold.Screens;

/// <summary>One hero at the level that it has reached, with the buttons that deploy, recall and raise it.</summary>
public sealed class UpgradeItem : ScreenPart
{
    public Picture imgModel = null!;
    public ShowModelCard? showModelCard;
    public Label txtName = null!;
    public Label txtLevel = null!;
    public Label txtHp = null!;
    public Label txtAttack = null!;

    /// <summary>Covers the buttons of a hero that the castle has not unlocked.</summary>
    public SceneObject lockShow = null!;
    public Label TextLockInfo = null!;

    public BtnClick btnFIght = null!;
    public BtnClick btnFree = null!;
    public Label TextFIght = null!;
    public Label TextFree = null!;

    public BtnClick btnUpgrade = null!;
    public Label TextUpgrade = null!;
    public Label txtGold = null!;
    public Picture RedImage = null!;

    /// <summary>Shown while the next level is out of reach: the button then looks it, and the missing price is marked.</summary>
    public SceneObject upgradeLacking = null!;
    public SceneObject goldLacking = null!;
    public SceneObject cardsLacking = null!;

    /// <summary>The hero cards held against those that the next level takes.</summary>
    public MyBar barPrice = null!;
    public Picture imgUp = null!;

    public BtnClick btnActiveSkillInfo = null!;
    public BtnClick btnPassiveSkillInfo = null!;
    public BtnClick btnCloseInfo = null!;
    public SkillInfoBar barActiveSkill = null!;
    public SkillInfoBar barPassiveSkill = null!;

    public string heroId { get; private set; } = DEFINE.STRING_EMPTY;

    /// <summary>
    /// Looked up on each read rather than kept, so the prices below follow the hero's level.
    /// </summary>
    private SoldierVo Hero => Save.GetHeroRow(heroId);

    private int needGold => Hero.gold_num;

    private int needPrice => Hero.prices_num;

    private bool IsAtTop => Save.GetHeroLevel(heroId) >= Hero.limite_level;

    // A hero that is not owned has no record that could rise, even if its level asked for no cards.
    private bool HasCards => Save.HasHero(heroId) && Save.GetHeroPrice(heroId) >= needPrice;

    public void ResetItem(string cardId)
    {
        // Comes first, since Hero and the properties built on it look up by heroId. From here on
        // the row goes by the card's hero_id, not by the card id passed in.
        heroId = CardVo.Data[cardId].hero_id;
        var (card, hero) = (CardVo.Data[heroId], Hero);
        imgModel.Sprite = game.SetSoldiersIcon(cardId);
        txtName.Text = Tips.Text(hero.nameid);
        txtLevel.Text = Save.GetHeroLevel(heroId).ToText();
        (txtHp.Text, txtAttack.Text) = (hero.hp.ToText(), hero.attack.ToText());
        ShowSkill(hero.active_skill, btnActiveSkillInfo, barActiveSkill);
        ShowSkill(hero.passive_skill, btnPassiveSkillInfo, barPassiveSkill);
        // SetBar has just hidden both skill panels, so the button that closes them goes too.
        btnCloseInfo.SetActive(false);

        bool unlocked = Tables.CanFight(heroId) && Tables.CardCanBuy(card, Save.mainCastleLevel, isHero: true);
        lockShow.SetActive(!unlocked);
        TextLockInfo.Text =
            $"{Tips.Text(Tip.HeroLockPrefix)}<color=#FF0000>{card.unlock_value}{Tips.Text(Tip.HeroLockLevel)}</color>{Tips.Text(Tip.HeroLockSuffix)}";
        ShowLineUpButtons();
        ShowUpgrade(unlocked);
    }

    /// <summary>Puts the hero on the board, in place of any other.</summary>
    public void onFightClick()
    {
        Tutorial.CheckFinish("btnFIght");
        // The old hero leaves first, which takes the count from 1 to 0; AddHeroNumber below brings
        // it back to 1.
        if (game.GetFightHero() is { Length: > 0 } other)
            Recall(other);
        if (GameUtils.IsEmpty(game.HeroFight(heroId)))
        {
            game.ShowTips(Tip.NoFreeCell);
            return;
        }

        Analytics.LogEvent("Btnheroup");
        Save.AddHeroNumber(1);
        ShowLineUpChange();
    }

    public void onFreeClick() => Recall(heroId);

    public void onUpgradeClick()
    {
        if (IsAtTop)
            return;

        // An amount equal to the price is enough. Gold is tested first, so a player short of both
        // sees only the gold tip.
        if (Save.gold < needGold)
            game.ShowTips(Tip.NotEnoughGold);
        else if (!HasCards)
            game.ShowTips(Tip.NotEnoughHeroCards);
        else
            Upgrade();
    }

    public void onActiveSkillClick() => ShowInfo(barActiveSkill);

    public void onPassiveSkillClick() => ShowInfo(barPassiveSkill);

    public void onCloseInfoClick() => ShowInfo(null);

    public void Clear() => showModelCard?.Clear();

    protected override void Created()
    {
        btnFIght.AddListener(onFightClick);
        btnFree.AddListener(onFreeClick);
        btnUpgrade.AddListener(onUpgradeClick);
        btnActiveSkillInfo.AddListener(onActiveSkillClick);
        btnPassiveSkillInfo.AddListener(onPassiveSkillClick);
        btnCloseInfo.AddListener(onCloseInfoClick);
    }

    private static void Recall(string hero)
    {
        game.HeroFree(hero);
        Save.RemoveHeroNumber(1);
        ShowLineUpChange();
    }

    private static void ShowLineUpChange()
    {
        game.heroUpgradeUI.RefreshHeroNumber();
        game.mainUI.RefreshRedPoint();
    }

    private void Upgrade()
    {
        // Both prices come from the row of the present level, so they are taken before
        // HeroUpgrade; after it, Hero could already give the next level's prices.
        Save.ReduceGold(needGold);
        Save.ReduceHeroPrice(heroId, needPrice);
        game.HeroUpgrade(heroId);
        game.mainUI.RefreshRedPoint();
        SoundManager.Instance.PlaySound(SoundKey.Merge);
        imgModel.Get<KeyframePlayer>()?.Play();
    }

    private void ShowLineUpButtons()
    {
        bool fights = game.IsHeroFight(heroId);
        btnFIght.SetActive(!fights);
        btnFree.SetActive(fights);
        (TextFIght.Text, TextFree.Text) = (Tips.Text(Tip.Deploy), Tips.Text(Tip.Recall));
    }

    private void ShowUpgrade(bool unlocked)
    {
        TextUpgrade.Text = Tips.Text(Tip.Upgrade);
        txtGold.Text = IsAtTop ? Tips.Text(Tip.TopLevel) : Money(needGold);
        barPrice.SetBar(Save.GetHeroPrice(heroId), needPrice);
        imgUp.SetActive(HasCards && !IsAtTop);

        // A locked or topped hero gets no mark on a missing price and no red point.
        bool open = unlocked && !IsAtTop;
        var (goldShort, cardsShort) = (Save.gold < needGold, !HasCards);
        goldLacking.SetActive(open && goldShort);
        cardsLacking.SetActive(open && cardsShort);
        // Takes no account of the lock, whose cover lies over the buttons. For an unlocked hero
        // below the top, with 80 gold against a price of 100 and cards enough, this and
        // goldLacking show, while cardsLacking and RedImage stay hidden.
        upgradeLacking.SetActive(IsAtTop || goldShort || cardsShort);

        bool upgradable = open && !goldShort && !cardsShort;
        RedImage.SetActive(upgradable);
        // Only switches the hub's mark on: a row that cannot rise must not hide it while another
        // can.
        if (upgradable)
            game.mainUI.ShowHeroRedPoints(true);
    }

    private void ShowSkill(string skillId, BtnClick button, SkillInfoBar panel)
    {
        var skill = SkillVo.GetById(skillId);
        // Without a skill or an icon the button keeps its picture. The panel is filled even so, as
        // the hero's name, level and multiples do not depend on the skill.
        if (skill is not null && !GameUtils.IsEmpty(skill.icon))
            button.image?.Sprite = GameUtils.GetSprite(skill.icon);
        panel.SetBar(Hero, skill);
    }

    /// <summary>
    /// Opens the given panel and closes the other; null matches neither, so it closes both and
    /// hides the close button.
    /// </summary>
    private void ShowInfo(SkillInfoBar? panel)
    {
        barActiveSkill.SetActive(panel == barActiveSkill);
        barPassiveSkill.SetActive(panel == barPassiveSkill);
        btnCloseInfo.SetActive(panel is not null);
    }
}
