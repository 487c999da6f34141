namespace Sevenfold.Screens;

// The castle: its upgrades, its idle gold, and what it unlocks next.
public sealed partial class MainUI
{
    private const int DebugCastleLevel = 54;
    private const int LastGuidedCastleLevel = 10;
    private const float FireworksSeconds = 3;
    private const string TopLevelText = "Lv.Max";

    /// <summary>The wood price of the top castle row, which cannot be upgraded.</summary>
    private const int NoPrice = -1;

    public BtnClick upCastleBtn = null!;
    public Label upCastleCost = null!;

    /// <summary>Shown while the wood for the next level is lacking, or there is no next level.</summary>
    public SceneObject upCastleLacking = null!;
    public SceneObject woodLacking = null!;
    public Label txtCastleLevel = null!;

    /// <summary>Replaces the parent of <see cref="txtCastleLevel"/> at the top level.</summary>
    public Label txtCastleMax = null!;
    public Picture mainCityRed = null!;
    public Picture mainCityGuidance = null!;

    public BtnClick goldCastleBtn = null!;
    public Picture progressbar = null!;
    public Label txtMayGetGold = null!;
    public Label txtCoinLevel = null!;
    public SceneObject imageFinger = null!;

    public BtnClick unlockHeroNode = null!;
    public Label unlockHeroTips_1 = null!;
    public Label unlockHeroTips_2 = null!;
    public Picture unlockHeroicon = null!;

    /// <summary>The first card of each unlock level, in ascending order.</summary>
    private readonly SortedDictionary<int, string> unlockHeroDic = [];

    private static UpCastle Castle => UpCastle.Data[Save.mainCastleLevel.ToText()];

    private static bool CastleIsAtTop => Save.mainCastleLevel >= UpCastle.Data.Count;

    public void SetCastleUpCost()
    {
        upCastleCost.Text = Castle.need_wood == NoPrice ? "Max" : Money(Castle.need_wood);
        RefreshMainUpRed();
    }

    public void RefreshMainUpRed()
    {
        bool affordable = Castle.need_wood != NoPrice && Save.wood >= Castle.need_wood;
        woodLacking.SetActive(Castle.need_wood != NoPrice && !affordable);
        upCastleLacking.SetActive(!affordable);
        bool tutorialIsOver = TutorialVo.GetById(Save.tutorialStep)?.IsLast() == true;
        mainCityRed.SetActive(affordable);
        mainCityGuidance.SetActive(affordable && tutorialIsOver && Save.mainCastleLevel <= LastGuidedCastleLevel);
    }

    /// <summary>
    /// Shows the card that the next castle levels will unlock, or nothing once the castle has none left to give; the idle
    /// gold shows while the castle is in view.
    /// </summary>
    public void RefreshUnLockHero(CameraType type)
    {
        goldCastleBtn.SetActive(type == CameraType.Main);
        if (unlockHeroDic.Count == 0)
            SetUnlockHero();
        var next = NextCastleUnlock();
        unlockHeroNode.SetActive(next is not null);
        if (next is null)
            return;

        unlockHeroicon.Sprite = GameUtils.GetSprite(next.unlock_icon);
        unlockHeroTips_1.Text = Tips.Text(Tip.Unlock);
        unlockHeroTips_2.Text = Tips.Text(SoldierVo.Data[next.hero_id].nameid);
    }

    public void ShowIdleGold(IdleGold store)
    {
        txtMayGetGold.Text = Money(store.Collectable);
        txtCoinLevel.Text = $"Lv.{Save.mainCastleLevel}";
        progressbar.FillAmount = store.Progress;
    }

    public void UpCastles()
    {
        if (Save.wood < Castle.need_wood)
        {
            game.ShowTips(Tip.NotEnoughWood);
            return;
        }

        if (CastleIsAtTop)
            game.ShowTips(Tip.CastleAtMaxLevel);
        else
            RaiseCastle();
        ShowCastleLevel();
        RefreshUnLockHero(CameraType.Main);
        SetCastleUpCost();
        RefreshRedPoint();
    }

    /// <summary>Opens the popup from which the idle gold is collected.</summary>
    public void GetCastleGold()
    {
        if (!game.isReceive)
        {
            game.ShowTips(Tip.CastleGoldNotReady);
            Report.Info("不可领取");
            return;
        }

        game.offLineUI.ShowUI();
        Save.IsGather = 1;
        imageFinger.SetActive(false);
    }

    private static void RaiseCastle()
    {
        Save.ReduceWood(Castle.need_wood);
        Save.mainCastleLevel++;
        string level = Save.mainCastleLevel.ToText();
        Analytics.LogEvent("castle_level", ("level", level));
        CastleManager.instance.SetCastleUpLevelShow(level);
        Assets.Instantiate("Effects/shenglilihua", CameraManager.Instance.myCamera.Transform).Destroy(FireworksSeconds);
        Report.Info("升级成功");
        SoundManager.Instance.PlaySound(SoundKey.CastleUpgrade);
        Tutorial.CheckFinish("btnMainCastle");
        game.CheckUnlockCard();
    }

    private void SetUnlockHero()
    {
        foreach (var card in CardVo.Rows)
            unlockHeroDic.TryAdd(card.unlock_value, card.id);
    }

    /// <summary>
    /// The first card that a higher castle level opens: not yet open, and opened by the castle at the level it names. A
    /// card gated above the top level opens only by the game level, and one that the game level has opened is no news.
    /// </summary>
    private CardVo? NextCastleUnlock()
    {
        foreach (var (level, cardId) in unlockHeroDic)
        {
            var card = CardVo.Data[cardId];
            bool castleOpensIt = level <= UpCastle.Data.Count && Save.IsUnlockedAt(card, level);
            if (castleOpensIt && !Save.IsUnlockedAt(card, Save.mainCastleLevel))
                return card;
        }
        return null;
    }

    private void ShowCastleLevel()
    {
        txtCastleLevel.Text = CastleIsAtTop ? TopLevelText : $"Lv.{Save.mainCastleLevel}";
        txtCoinLevel.Text = $"Lv.{Save.mainCastleLevel}";
        txtCastleLevel.Transform.Parent!.SetActive(!CastleIsAtTop);
        txtCastleMax.SetActive(CastleIsAtTop);
    }

    private void PointAtIdleGold()
    {
        if (Save.IsGather != 1 && game.curGold >= 1)
            imageFinger.SetActive(Tutorial.isFinish);
    }
}
