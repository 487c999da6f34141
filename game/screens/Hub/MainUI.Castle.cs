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
        upCastleCost.Text = Castle.need_wood == NoPrice ? "Max" : Castle.need_wood.ToText();
        RefreshMainUpRed();
    }

    public void RefreshMainUpRed()
    {
        bool affordable = Castle.need_wood != NoPrice && Save.wood >= Castle.need_wood;
        bool tutorialIsOver = TutorialVo.GetById(Save.tutorialStep)?.IsLast() == true;
        mainCityRed.SetActive(affordable);
        mainCityGuidance.SetActive(affordable && tutorialIsOver && Save.mainCastleLevel <= LastGuidedCastleLevel);
    }

    /// <summary>Shows the card that the castle unlocks next, and the idle gold if the castle is in view.</summary>
    public void RefreshUnLockHero(CameraType type)
    {
        if (unlockHeroDic.Count == 0)
            SetUnlockHero();
        if (unlockHeroDic.FirstOrDefault(entry => entry.Key > Save.mainCastleLevel).Value is not { } cardId)
            return;

        var card = CardVo.Data[cardId];
        unlockHeroicon.Sprite = GameUtils.GetSprite(card.unlock_icon);
        unlockHeroTips_1.Text = Tips.Text(Tip.Unlock);
        unlockHeroTips_2.Text = NameTip(card.name) is { } tip ? Tips.Text(tip) : "";
        unlockHeroNode.SetActive(true);
        goldCastleBtn.SetActive(type == CameraType.Main);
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

    private static int? NameTip(string cardName) =>
        cardName switch
        {
            "King" => Tip.King,
            "Poseidon" => Tip.Poseidon,
            "Zeus" => Tip.Zeus,
            "Archangel" => Tip.Archangel,
            "Archer" => Tip.Archer,
            "Knight" => Tip.Knight,
            "Shield" => Tip.Shield,
            "Spearman" => Tip.Spearman,
            "Mage" => Tip.Mage,
            "Assassin" => Tip.Assassin,
            "Demolisher" => Tip.Demolisher,
            "Melee Knight" => Tip.MeleeKnight,
            "Bear" => Tip.Bear,
            "Giant" => Tip.Giant,
            "Cyclops" => Tip.Cyclops,
            _ => null,
        };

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
