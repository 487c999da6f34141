using System.Collections;

namespace Sevenfold.Screens;

// Into the line-up of a main level, and out of any line-up: to the fight, or back.
public sealed partial class MainUI
{
    private const float StartCurtainSeconds = 0.5f;
    private const float BackCurtainSeconds = 1;
    private const float BackToMapSeconds = 0.5f;
    private const float BannerSeconds = 1;

    public BtnClick btnStartGame = null!;
    public BtnClick btnBattle = null!;
    public BtnClick backBtn = null!;
    public Label txtLevelNum = null!;
    public Label txtLevelNumTitle = null!;

    /// <summary>Stands in for the level number before a map or boss battle.</summary>
    public Picture IconFight = null!;
    public Picture LevelTypeTitle = null!;
    public Label LevelTypeTitleText = null!;

    /// <summary>Where the title hangs, and where it lies at the feet of the boss, whose face it would hide.</summary>
    public Transform TitlePos = null!;
    public Transform LairTitlePos = null!;
    public MoveSoliderShow moveShow = null!;
    public SceneObject SoldierWithdrawHint = null!;
    public Label SoldierWithdrawHintTxt = null!;

    /// <summary>The banner that announces a special level, and the three points of its way across the screen.</summary>
    public Transform LevelTypeRoot = null!;
    public Transform LevelTypeLeftPos = null!;
    public Transform LevelTypeMidPos = null!;
    public Transform LevelTypeRightPos = null!;
    public Picture LevelTypeImg = null!;
    public Label LevelTypeTxt = null!;

    /// <summary>Sets up the next main level behind the curtain.</summary>
    public void onStartClick()
    {
        Tutorial.CheckFinish("btnStart");
        txtLevelNum.Text = Save.gameLevel.ToText();
        var level = game.CurrentLevel;
        Analytics.LogEvent("show_main_mix");
        WaitUI.ShowWait(StartCurtainSeconds, () => SetUpLevel(level));
    }

    /// <summary>Titles the line-up with the kind of battle that is coming.</summary>
    public void ShowLevelType()
    {
        (string Picture, int Tip)? title = game.GateType switch
        {
            GateType.Main => ("主线副本", Tip.MainLevelTitle),
            GateType.FuBen => ("赏金副本", Tip.GoldDungeon),
            GateType.Map => ("大地图", Tip.WorldMapTitle),
            GateType.MoTa => ("魔塔副本", Tip.Tower),
            GateType.Boss => ("Boss", Tip.DemonLord),
            _ => null,
        };
        if (title is not var (picture, tip))
            return;

        LevelTypeTitle.Sprite = Res.Default.LoadAsset<Sprite>("UI/Sprites/Title/" + picture);
        LevelTypeTitleText.Text = Tips.Text(tip);
        LevelTypeTitle.Transform.Position = (game.GateType == GateType.Boss ? LairTitlePos : TitlePos).Position;
    }

    public void onBattleClick()
    {
        if (game.GateType == GateType.Boss)
        {
            game.bossUI.BeginChallenge();
        }
        else if (game.GateType is GateType.Main or GateType.FuBen or GateType.Map or GateType.MoTa)
        {
            game.ShowLineUp();
            game.SetState(Game.GAME_STATE_PLAYING);
        }

        if (game.GateType == GateType.Main)
            Analytics.LogEvent("click_fight_btn", ("type", "fight"), ("stage", Save.gameLevel.ToText()));
        else if (game.GateType == GateType.Map)
            Analytics.LogEvent("click_fight_btn", ("type", "map"));
        Tutorial.CheckFinish("btnBattle");
    }

    /// <summary>Leaves the line-up without fighting, for wherever the player came from.</summary>
    public void ShowBackBtn()
    {
        WaitUI.ShowWait(BackCurtainSeconds);
        if (game.GateType == GateType.Map)
            game.Delay(BackToMapSeconds, BackToMap);
        else
            game.Delay(BackCurtainSeconds, BackToCastle);

        Tutorial.CheckFinish("backBtn");
        SoundManager.Instance.PlayBGM(SoundKey.BGMMian);
    }

    /// <summary>Turns the hub to the line-up of the next main level at once, without drawing the curtain.</summary>
    public void ResumeLineUp()
    {
        txtLevelNum.Text = Save.gameLevel.ToText();
        SetUpLevel(game.CurrentLevel);
    }

    private void SetUpLevel(LevelConfigVo level)
    {
        game.SetCastleShow(false);
        game.GateType = GateType.Main;
        game.LevelType = (LevelType)level.LevelType;
        ShowLevelType();
        game.mapBattleUI.ShowFightTxt(false);
        game.SetScene(game.LevelType == LevelType.Boss ? Game.BossScene : level.Scene_name);
        game.CreatEnemy(
            level.Position,
            level.enemy_type,
            level.enemy_maxnum,
            level.enemy_maxlevel,
            level.hero_id,
            level.hero_pos,
            level.enemy_propScale
        );
        game.ShowLineUp();
        AnnounceLevel(game.LevelType);

        Tutorial.CheckFinish("btnStartGame");
        if (Tutorial.isFinish)
            Analytics.LogEvent("fight", ("place", "normal"));
        if (!game.IsTimedLevel)
            game.gameUI.SetLevel(Save.gameLevel, GateType.Main);
    }

    private void AnnounceLevel(LevelType type)
    {
        (string Picture, int Tip)? banner = type switch
        {
            LevelType.Coin => ("奖励关卡", Tip.RewardLevel),
            LevelType.Wood => ("奖励关卡_mutou", Tip.RewardLevel),
            LevelType.Diamond => ("奖励关卡_zuanshi", Tip.RewardLevel),
            LevelType.Boss => ("大boss", Tip.BossLevel),
            LevelType.SuperSoldier => ("特殊兵种", Tip.SpecialTroopsLevel),
            LevelType.Hard => ("小boss", Tip.HardLevel),
            _ => null,
        };
        if (banner is not var (picture, tip))
            return;

        LevelTypeImg.Sprite = Res.Default.LoadAsset<Sprite>("Texture/UI/" + picture);
        LevelTypeImg.UseNativeSize();
        LevelTypeTxt.Text = Tips.Text(tip);
        // On the frame loop, so that the banner finishes its way even if the fight hides the hub.
        GameLoop.Ins.StartRoutine(SweepBanner());
    }

    private IEnumerator SweepBanner()
    {
        LevelTypeRoot.Position = LevelTypeLeftPos.Position;
        LevelTypeRoot.SetActive(true);
        LevelTypeRoot.TweenPosition(Axis.X, LevelTypeMidPos.Position.X, BannerSeconds);
        yield return Wait.Seconds(BannerSeconds * 2);
        LevelTypeRoot.TweenPosition(Axis.X, LevelTypeRightPos.Position.X, BannerSeconds);
        yield return Wait.Seconds(BannerSeconds);
        LevelTypeRoot.SetActive(false);
    }

    private void BackToCastle()
    {
        game.ClearEnemy();
        game.ReturnToCastle();
        ShowAdventureButtons();
        game.mapBattleUI.ShowFightTxt(false);
    }

    private void BackToMap()
    {
        game.ReturnToMap();
        game.SetState(Game.GAME_STATE_MAP);
        MapRed.SetActive(false);
        game.ClearEnemy();
        ShowAdventureButtons();
    }
}
