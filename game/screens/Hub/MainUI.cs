namespace Sevenfold.Screens;

/// <summary>The hub: the screen over the castle and the card board, from which every other screen is reached.</summary>
public sealed partial class MainUI : ScreenPart
{
    /// <summary>What belongs to the view of the castle.</summary>
    public Transform functionNode = null!;

    /// <summary>What belongs to the line-up before a fight.</summary>
    public SceneObject EmbattleNode = null!;

    public BtnClick btnHero = null!;
    public BtnClick btnHero_xiao = null!;
    public BtnClick btnTask = null!;
    public BtnClick btnShop = null!;
    public BtnClick btnGacha = null!;
    public BtnClick btnSigin = null!;
    public BtnClick btnFuBen = null!;
    public BtnClick btnFightFuBen = null!;
    public BtnClick MapBtn = null!;
    public BtnClick btnFightMap = null!;
    public BtnClick BossBtn = null!;
    public BtnClick BarracksBtn = null!;
    public BtnClick campsiteBtn = null!;
    public BtnClick btnSet = null!;
    public BtnClick btnMusicSet = null!;
    public BtnClick btnSharkSet = null!;
    public Picture imgNoMusic = null!;
    public Picture imgNoShark = null!;

    public Label txtSignin = null!;
    public Label txtGacha = null!;
    public Label txtTask = null!;
    public Label txtFuBen = null!;
    public Label txtHero = null!;
    public Label txtHero_1 = null!;
    public Label txtShop = null!;
    public Label txtMap = null!;
    public Label txtBarracks = null!;
    public Label BossBtnTime = null!;

    /// <summary>The plate under the boss countdown, which stands above the windows' tops and so goes while one is open.</summary>
    public SceneObject? bossTimePlate;

    /// <summary>Shows the hub with everything on it brought up to date.</summary>
    public void ShowUI()
    {
        RefreshRedPoint();
        Show();
        RushGoldDiamond();
        RefreshBarracksCapacity();
        InitUI();
        moveShow.HideUI();
        RushGameSet();
        game.CheckTaskCanGet();
        game.CheckAchievementCanGet();
        game.upFrontLevel = Save.mainCastleLevel;
        SetBoxBar();
        CheckBtnShowOnLevel();
    }

    /// <summary>Shows the controls of the castle's view, or those of the line-up.</summary>
    public void ShowView(bool castle)
    {
        functionNode.SetActive(castle);
        btnStartGame.SetActive(castle);
        EmbattleNode.SetActive(!castle);
        LevelTypeTitle.SetActive(!castle);
        if (Save.gameLevel >= DungeonsFromLevel)
            btnFightFuBen.SetActive(!castle);
        if (Save.gameLevel >= MapFromLevel)
            btnFightMap.SetActive(!castle);
    }

    public void RushGameSet()
    {
        imgNoMusic.SetActive(!SoundManager.Instance.doMusic);
        imgNoShark.SetActive(!SoundManager.Instance.doShark);
    }

    public void SetGameMusic()
    {
        SoundManager.Instance.SetDoMusic(!SoundManager.Instance.doMusic);
        RushGameSet();
    }

    public void SetGameShark()
    {
        SoundManager.Instance.SetDoShark(!SoundManager.Instance.doShark);
        RushGameSet();
    }

    protected override void FirstFrame()
    {
        BindActions();
        BindNavigation();
        InitBtnShow();
    }

    protected override void Update()
    {
        PointAtIdleGold();
        bossTimePlate?.SetActive(!game.IsHaveOpenUI());
        if (Engine.Current.Host.IsDebug && !DebugConsole.IsTakingText && Keyboard.WentDown(Key.A))
            game.SetMainCity(DebugCastleLevel);
    }

    private void InitUI()
    {
        campsiteBtn.SetActive(Save.tutorialStep is "step_0" or "step_1");
        ShowCastleLevel();
        SetCastleUpCost();
        // The tick that keeps this running first comes two seconds into a run.
        BossBtnTime.Text = game.SetBossTime();

        txtSignin.Text = Tips.Text(Tip.SignIn);
        txtGacha.Text = Tips.Text(Tip.Wheel);
        txtTask.Text = Tips.Text(Tip.Tasks);
        txtFuBen.Text = Tips.Text(Tip.Dungeons);
        txtHero.Text = txtHero_1.Text = Tips.Text(Tip.Heroes);
        txtShop.Text = Tips.Text(Tip.Shop);
        txtMap.Text = Tips.Text(Tip.Map);
        txtBarracks.Text = Tips.Text(Tip.Barracks);
        SoldierWithdrawHintTxt.Text = Tips.Text(Tip.WithdrawHint);
        BoxTxt.Text = Tips.Text(Tip.MainBox);
    }

    private void BindActions()
    {
        btnStartGame.AddListener(onStartClick);
        btnBattle.AddListener(onBattleClick);
        backBtn.AddListener(ShowBackBtn);
        btnGetNewCard.AddListener(GetNewCard);
        goldCastleBtn.AddListener(GetCastleGold);
        upCastleBtn.AddListener(UpCastles);
        BoxBtn.AddListener(ClickBox);
        btnMusicSet.AddListener(SetGameMusic);
        btnSharkSet.AddListener(SetGameShark);
    }
}
