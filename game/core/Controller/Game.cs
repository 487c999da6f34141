using System.Collections;

namespace Sevenfold.Core;

/// <summary>The controller of the main scene: the state machine's host, and the way to the screens, the board and the battle.</summary>
public sealed partial class Game : Utils.StateMachine
{
    public const string GAME_STATE_LOGO = "GAME_STATE_LOGO";
    public const string GAME_STATE_MAIN = "GAME_STATE_MAIN";
    public const string GAME_STATE_MAP = "GAME_STATE_MAP";
    public const string GAME_STATE_SHOP = "GAME_STATE_SHOP";
    public const string GAME_STATE_PLAYING = "GAME_STATE_PLAYING";
    public const string GAME_STATE_SETTLEMENT = "GAME_STATE_SETTLEMENT";
    public const string GAME_STATE_BOSS = "GAME_STATE_BOSS";

    private static readonly EngineLocal<Game?> current = new();

    /// <summary>Published on creation; until the main scene has loaded there is none.</summary>
    public static Game instance => current.Value!;

    /// <summary>True until a state has been left since the game started, the logo state aside.</summary>
    public bool CameFromBoot => GetLastState() is null or GameStateLogo;

    private static UserDBManager Save => UserDBManager.Instance;

    private static AnalyticsMgr Analytics => AnalyticsMgr.Instance;

    private static SoundManager Sound => SoundManager.Instance;

    private static ActorManager Actors => ActorManager.Instance;

    /// <summary>Runs the action after a length of game time, unless the world map deactivates the controller first.</summary>
    public void Delay(float time, Action action) => StartRoutine(delay(time, action));

    public IEnumerator delay(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    protected override void OnInit()
    {
        current.Value = this;
        // On the frame loop's object, so that the watch goes on while the world map is open.
        GameLoop.Ins.StartRoutine(CheckNet());
    }

    protected override void OnRegister()
    {
        RegisterState(new GameStateLogo(GAME_STATE_LOGO, this));
        RegisterState(new GameStateMain(GAME_STATE_MAIN, this));
        RegisterState(new GameStateMap(GAME_STATE_MAP, this));
        RegisterState(new GameStateShop(GAME_STATE_SHOP, this));
        RegisterState(new GameStatePlaying(GAME_STATE_PLAYING, this));
        RegisterState(new GameStateSettlement(GAME_STATE_SETTLEMENT, this));
        RegisterState(new GameStateBoss(GAME_STATE_BOSS, this));
    }

    protected override void FirstFrame()
    {
        Vibration.Init();
        ReportDevice();
        FitResolutionToMemory();
        CollectCells();
        RegisterConsoleCommands();
        Save.SetFirstInstallTime();
        StartTimers();
        SetState(GAME_STATE_MAIN);
        if (DEFINE.ShowSignUI)
        {
            SiginUI.ShowUI();
            DEFINE.ShowSignUI = false;
        }
        IsNewUser();
    }
}
