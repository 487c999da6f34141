namespace Sevenfold.Screens;

/// <summary>The two daily dungeons: their list, the way into a stage, and its result.</summary>
public sealed partial class FuBenUI : AdventureResult
{
    private const float CurtainSeconds = 1;

    /// <summary>Leaving the last battle's state clears the field, so the enemy comes a little later.</summary>
    private const float EnemyDelaySeconds = 0.1f;

    public SceneObject fuBenWindow = null!;
    public SceneObject overWindow = null!;
    public BtnClick btnClose = null!;
    public DungeonCard card_fb1 = null!;
    public DungeonCard card_fb2 = null!;
    public BtnClick btnVideo_fb1 = null!;
    public Label wheelNum_fb1 = null!;
    public Label topNum_fb2 = null!;

    /// <summary>The stage entered last, which midnight does not change; null until the first of the run.</summary>
    private (DungeonLadder Ladder, Dungeon Row)? fought;

    private static bool CanRestart => DungeonLadder.GoldMine.IsCleared && Save.fuben_1_rotate > 0;

    /// <param name="isShowOver">Whether to show the last battle's result rather than the list.</param>
    public void ShowUI(bool isShowOver, bool isWin)
    {
        Show();
        overWindow.SetActive(isShowOver);
        fuBenWindow.SetActive(!isShowOver);
        if (isShowOver)
            RefreshOver(isWin);
        else
            ResetUI();
    }

    public void ResetUI()
    {
        card_fb1.ShowStage(DungeonLadder.GoldMine, useShort: false, CanRestart);
        btnVideo_fb1.SetActive(CanRestart);
        wheelNum_fb1.Text = $"{Save.fuben_1_rotate}/{Game.GoldDungeonRestarts}";

        card_fb2.ShowStage(DungeonLadder.Tower, useShort: true);
        topNum_fb2.Text = Save.topFuben_2_level.ToText();
    }

    /// <summary>Does nothing: the list shows no countdown.</summary>
    public void RefreshFuBenTime() { }

    public void OnStart_fb1()
    {
        Tutorial.CheckFinish(card_fb1.btnStart.Name);
        StartStage(DungeonLadder.GoldMine);
    }

    public void OnStart_fb2() => StartStage(DungeonLadder.Tower);

    public void OnFuBen_1_Video() => Ads.ShowVideo(RestartGoldMine, "dungeon_chance1");

    /// <summary>Goes to the castle, from the list or from a result.</summary>
    public void OnCloseClick()
    {
        Save.OnGameFinish();
        Save.OnGameAchievementFinish();
        ClearField();
        Hide();
        game.mainUI.SetNewCardCost();
        game.ReturnToCastle();
        if (!Tutorial.isFinish)
            Tutorial.CheckFinish("winClose");
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        card_fb1.btnStart.AddListener(OnStart_fb1);
        card_fb2.btnStart.AddListener(OnStart_fb2);
        btnVideo_fb1.AddListener(OnFuBen_1_Video);
        btnClose.AddListener(OnCloseClick);
        btnoOverClose.AddListener(OnCloseClick);
        btnNext.AddListener(SetNextBarrier);
        btnBack.AddListener(BackOver);
    }

    // The list opens over any line-up, so this also takes back what a map or boss battle did to the hub.
    private static void ClearField()
    {
        game.ClearEnemy();
        game.GameOnInit();
        game.mainUI.ShowAdventureButtons();
        game.mapBattleUI.ShowFightTxt(false);
    }

    private void StartStage(DungeonLadder ladder)
    {
        if (ladder.IsCleared)
        {
            Report.Info("已经通关");
            game.ShowTips(Tip.DungeonCleared);
            BackOver();
            return;
        }
        if (ladder.IsLocked)
        {
            game.ShowTips(ladder.LockedTip);
            return;
        }

        WaitUI.ShowWait(CurtainSeconds);
        game.Delay(CurtainSeconds, () => Enter(ladder));
        if (Tutorial.isFinish)
            Analytics.LogEvent("fight", ("place", ladder.Type.ToString()));
    }

    private void Enter(DungeonLadder ladder)
    {
        var row = ladder.Row;
        fought = (ladder, row);
        Hide();
        ClearField();
        game.SetCastleShow(false);
        game.SetScene(ladder.Scene);
        game.GateType = ladder.Gate;
        game.SetState(Game.GAME_STATE_MAIN);
        game.ShowLineUp();
        game.Delay(EnemyDelaySeconds, () => game.CreatEnemy(row));

        game.mainUI.ShowLevelType();
        game.mainUI.txtLevelNum.Text = row.Level.ToText();
        game.gameUI.SetLevel(row.Level, GateType.FuBen);
        Analytics.LogEvent("click_fight_btn", ("type", ladder.EventName), ("stage", row.Level.ToText()));
    }

    private void RestartGoldMine()
    {
        if (CanRestart)
        {
            DungeonLadder.GoldMine.Stage = 1;
            Save.SetFuben_1_Rotate(Save.fuben_1_rotate - 1);
            Report.Info("刷新关卡");
        }
        else
        {
            game.ShowTips(Tip.NoTriesLeft);
        }

        ResetUI();
        game.CountWatchedVideo();
    }
}
