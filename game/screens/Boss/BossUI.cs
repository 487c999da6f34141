/*
 * Takes the player from the boss's card to the battle. ShowUI draws the card, and Update redraws
 * it when the period or the number of challenges changes. OnFight, directly or after a video,
 * leads to EnterLair, which fills the scene through RsfreshBoss and opens the line-up.
 * BeginChallenge then spends a challenge and switches to the boss state. The boss's HP is read
 * from BossRoster and the challenges from Save.
 */
namespace Sevenfold.Screens;

/// <summary>The card of the eight-hour boss: its rewards, its wounds, the challenges left, and the way into its lair.</summary>
public sealed class BossUI : ScreenPart
{
    private const float CurtainSeconds = 1;
    private const float BossScale = 1.5f;

    public BtnClick BackBtn = null!;
    public BtnClick btnFight = null!;
    public BtnClick btnVideo = null!;

    /// <summary>Shown in place of the buttons once the boss is defeated.</summary>
    public SceneObject btnEnd = null!;
    public Picture BossIcon = null!;
    public Picture Lifebar = null!;
    public Label LifebarText = null!;
    public Label BossTime = null!;
    public Label BossChallengesNumbel = null!;
    public Label GoldText = null!;
    public Label WoodText = null!;
    public Label DiamondText = null!;

    /// <summary>The state of the period that the card was drawn for.</summary>
    private (bool IsMet, int Challenges) shown;

    private static (bool, int) Period => (BossRoster.IsCurrent, Save.BossChallengeNumber);

    /// <summary>
    /// HpLeft counts only while the roster is current; a zero left from an earlier period must not
    /// mark the new boss as beaten.
    /// </summary>
    private static bool IsDefeated => BossRoster.IsCurrent && BossRoster.HpLeft == 0;

    public void ShowUI()
    {
        Show();
        BossTime.Text = game.SetBossTime();
        Refresh();
    }

    public void OnBack() => Hide();

    public void OnFight()
    {
        if (IsDefeated)
            game.ShowTips(Tip.BossDefeated);
        else
            WaitUI.ShowWait(CurtainSeconds, EnterLair);
    }

    public void OnVideo()
    {
        if (Save.BossChallengeNumber <= 0)
            game.ShowTips(Tip.NoTriesLeft);
        else if (IsDefeated)
            game.ShowTips(Tip.BossDefeated);
        else
            Ads.ShowVideo(FightForVideo, "Boss");
    }

    /// <summary>Spends a challenge and starts the battle, against a fresh boss if the period ended during the line-up.</summary>
    public void BeginChallenge()
    {
        // The period moves on first, so that IsCurrent is judged against the new one and a boss
        // placed before the line-up can be replaced.
        Save.AdvanceBossPeriod();
        if (!BossRoster.IsCurrent)
            RsfreshBoss(game.SetScene(Game.BossScene));

        Save.RemoveBossChallengeNumber(1);
        game.SetState(Game.GAME_STATE_BOSS);
    }

    /// <summary>Stands this period's boss and statues in the lair, as the last fight left them.</summary>
    public void RsfreshBoss(SceneObject bossScene)
    {
        var stage = BossRoster.Stage;
        if (!BossRoster.IsCurrent)
            BossRoster.Roll(stage);

        // This method can run twice before one battle, from EnterLair and from BeginChallenge, so
        // earlier enemies are cleared before the living ones are added.
        game.ClearEnemy();
        foreach (var (node, saved) in BossRoster.Living)
        {
            var unit = Soldier.Create(saved.id, false, saved.hp, 1);
            unit.Transform.SetParent(GameUtils.CheckChild(bossScene.Transform, node), keepWorldPose: false);
            unit.LocalIdentity();
            unit.Transform.LocalScale = new Vector3(node == BossNodes.Boss ? BossScale : 1);
            ActorManager.Instance.AddSoldier(unit);
        }

        game.bossOverUI.InitDungeon(stage);
        game.bossGameUI.OnShow(BossRoster.HpLeft);
    }

    protected override void FirstFrame()
    {
        BackBtn.AddListener(OnBack);
        btnFight.AddListener(OnFight);
        btnVideo.AddListener(OnVideo);
    }

    protected override void Update()
    {
        BossTime.Text = game.SetBossTime();
        if (shown != Period)
            Refresh();
    }

    private void Refresh()
    {
        shown = Period;
        var stage = BossRoster.Stage;
        GoldText.Text = Money(stage.CoinReward);
        WoodText.Text = Money(stage.WoodReward);
        DiamondText.Text = Money(stage.DiamondReward);
        BossChallengesNumbel.Text = $"{Save.BossChallengeNumber}/{DEFINE.BossNumber}";

        int totalHP = BossRoster.FullHp(stage);
        // Until this period's boss is rolled, both numbers are FullHp and the bar reads 100%.
        int CurHp = BossRoster.IsCurrent ? BossRoster.HpLeft : totalHP;
        new BossHealth(CurHp, totalHP).ShowOn(Lifebar, LifebarText);

        // A full count of challenges needs no video. Below that, btnVideo takes the place of
        // btnFight until a watched video sets IsBossAbv to 1.
        bool isPaidFor = Save.BossChallengeNumber >= DEFINE.BossNumber || Save.IsBossAbv == 1;
        btnEnd.SetActive(IsDefeated);
        btnFight.SetActive(!IsDefeated && isPaidFor);
        btnVideo.SetActive(!IsDefeated && !isPaidFor);
    }

    private void FightForVideo()
    {
        OnFight();
        // The parameterless BossGameUI.OnShow sets this back to 0 as the battle starts, so the
        // credit does not carry over to the next one.
        Save.SetBossAbv(1);
        game.CountWatchedVideo();
    }

    private void EnterLair()
    {
        Hide();
        game.SetCastleShow(false);
        game.GateType = GateType.Boss;
        RsfreshBoss(game.SetScene(Game.BossScene));
        // RsfreshBoss has just opened the HUD with the boss's HP. It is hidden during the line-up
        // but keeps those numbers for the battle.
        game.bossGameUI.Close();

        game.SetState(Game.GAME_STATE_MAIN);
        game.ShowLineUp();
        game.mainUI.ShowLevelType();
        game.mapBattleUI.ShowFightTxt(true);
    }
}
