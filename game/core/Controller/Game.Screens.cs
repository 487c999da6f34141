namespace Sevenfold.Core;

// The screens, and what the controller does to several of them at once.
public sealed partial class Game
{
    private const int AboveTutorialBackdrop = 1;

    public MainUI mainUI = null!;
    public GameUI gameUI = null!;
    public GameCountDownUI GameCountDownUI = null!;
    public SettlementUI settlementUI = null!;
    public ComposeUI composeUI = null!;
    public RewardUI rewardCardUI = null!;
    public LuckUI luckUI = null!;
    public GetBoxUI getboxUI = null!;
    public RewardNorUI rewardNorUI = null!;
    public HeroUpgradeUI heroUpgradeUI = null!;
    public BarracksUI barracksUI = null!;
    public TutorialUI tutorialUI = null!;
    public SettingUI settingUI = null!;
    public OffLineUI offLineUI = null!;
    public TaskUI taskUI = null!;
    public TaskUpdateItem taskUpdateItem = null!;
    public ShopUI shopUI = null!;
    public SiginUI SiginUI = null!;
    public GachaUI gachaUI = null!;
    public TurnTableUI turntableUI = null!;
    public FuBenUI fubenUI = null!;
    public BossUI bossUI = null!;
    public BossGameUI bossGameUI = null!;
    public BossOverUI bossOverUI = null!;
    public MapUI mapUI = null!;
    public MapBattleUI mapBattleUI = null!;
    public MapAwardUI mapAwardUI = null!;
    public MapBattleOverUI mapBattleOverUI = null!;

    /// <summary>The parent of floating numbers; hidden while the camera travels.</summary>
    public Transform goldShowUI = null!;

    /// <summary>The parent of toasts and flying coins.</summary>
    public Transform topShowUI = null!;

    /// <summary>The screens that count as an open window.</summary>
    public SceneObject[] UiWindow = [];

    /// <summary>True for the hub's own view of the castle, false for the line-up before a fight.</summary>
    public bool isArmy = true;

    public void InitGameUI()
    {
        goldShowUI.SetActive(true);
        topShowUI.SetActive(true);
        Component[] screens =
        [
            gameUI,
            mainUI,
            settlementUI,
            composeUI,
            heroUpgradeUI,
            rewardCardUI,
            luckUI,
            taskUI,
            shopUI,
            getboxUI,
            gachaUI,
            turntableUI,
            settingUI,
            tutorialUI,
            rewardNorUI,
            fubenUI,
        ];
        foreach (var screen in screens)
            screen.SetActive(false);
    }

    /// <summary>Puts the hub and the camera into the view that <see cref="isArmy"/> names.</summary>
    public void ControlShow()
    {
        mainUI.ShowView(castle: isArmy);
        CameraManager.Instance.SetCamera(isArmy ? CameraType.Main : CameraType.Army);
    }

    /// <summary>Goes back to the hub's view of the castle, from any line-up or battle.</summary>
    public void ReturnToCastle()
    {
        SetCastleShow(true);
        SetState(GAME_STATE_MAIN);
        isArmy = true;
        ControlShow();
    }

    /// <summary>Turns the hub to the line-up before a fight.</summary>
    public void ShowLineUp()
    {
        isArmy = false;
        ControlShow();
    }

    public void ChangeMainCamera() => CameraManager.Instance.ChangeMainCamera();

    public void ChangeMainCameraStart() => goldShowUI.SetActive(false);

    public void ChangeMainCameraFinish() => goldShowUI.SetActive(true);

    public bool IsHaveOpenUI() => Array.Exists(UiWindow, static window => window.ActiveSelf);

    public void ShowLuckUI() => luckUI.ShowUI();

    public void ShowNorRewardUI(List<GetBoxVo> list) => rewardNorUI.ShowUI(list);

    public void NorRewardHide()
    {
        if (gachaUI.SceneObject.ActiveInHierarchy)
            gachaUI.OnGetReward();
    }

    public void OnBuyCardAnimationFinish() => rewardCardUI.OnBuyCardAnimationFinish();

    public void ShowOffLineUI()
    {
        if (Save.showOffLine && TutorialManager.Instance.isFinish)
            offLineUI.ShowUI();
    }

    /// <summary>Redraws every currency label.</summary>
    public void RushGoldDiamond()
    {
        mainUI.RushGoldDiamond();
        mapUI.RefreshMoney();
        shopUI.RushGoldDiamond();
        mainUI.RefreshMainUpRed();
        barracksUI.Rushcurrency();
    }

    public void ClearGoldShowUI()
    {
        PerfabManager.Instance.ClearJumpItem();
        goldShowUI.DestroyAllChild();
    }

    /// <summary>Lifts a control above the tutorial's backdrop, where it can be seen and pressed.</summary>
    public void ShowHightLightBtn(SceneObject go)
    {
        var canvas = go.GetOrAddComponent<Canvas>();
        (canvas.OverridesSorting, canvas.SortingOrder) = (true, AboveTutorialBackdrop);
    }

    public void HideHightLightBtn(SceneObject go) => go.Get<Canvas>()?.OverridesSorting = false;
}
