/*
 * Runs the hub between battles. Enter opens the main screen, picks the view, starts the tutorial
 * when it is due and then makes the offers, while Update feeds the board pointer and the task
 * clock until Exit. The two private flags live as long as this state object, so they span repeated
 * visits to the hub.
 */
namespace Sevenfold.Core;

/// <summary>The hub and the card board.</summary>
public sealed class GameStateMain(string name, Game machine) : GameState(name, machine)
{
    private const float TutorialDelayAfterLogo = 1.5f;

    private readonly BoardPointer pointer = new(machine);
    private bool isFirstLogin = true;
    private bool IsShowSigin;

    private static bool TutorialIsOver => TutorialManager.Instance.isFinish;

    public override void Enter()
    {
        game.mainUI.ShowUI();
        game.ClearGoldShowUI();
        if (isFirstLogin)
            ShowFirstView();
        else
            game.ControlShow();
        isFirstLogin = false;

        // The tutorial counts as unfinished until it has been started, so this runs on the first entry of every run.
        bool afterLogo = game.GetLastStateName() == Game.GAME_STATE_LOGO;
        // The machine records the last state before calling Enter, so the name is that of the
        // state just left. A return from a settlement with the tutorial over skips this block,
        // since that state's Exit has already called GameOnInit.
        if (afterLogo || !TutorialIsOver)
        {
            StartTutorial(afterLogo);
            game.GameOnInit();
            // A restart keeps the tutorial's step, but not the arena and the enemy that go with it.
            if (game.CameFromBoot && !game.isArmy)
                game.mainUI.ResumeLineUp();
            OfferOfflineGold();
        }

        game.yanhua.SetActive(false);
        OfferSignIn();
    }

    public override void Update(float dt)
    {
        pointer.Update();

        // Called outside the check below, so the task clock runs on while the wheel is hidden;
        // only the display of the remaining time depends on it.
        long remaining = game.RunTaskClock();
        if (game.gachaUI.SceneObject.ActiveInHierarchy)
        {
            game.gachaUI.UpdateTime(remaining);
            game.turntableUI.UpdateTime(remaining);
        }
    }

    public override void Exit()
    {
        // The pointer gets no further updates from this state once it is left, so a gesture under
        // way is ended here.
        pointer.Cancel();
        GameUtils.HideUI(game.mainUI.SceneObject);
    }

    private void ShowFirstView()
    {
        // An unfinished tutorial whose stored step has a nonzero offline_camera opens on that
        // camera: 2 gives (CameraType)2. A missing row, a 0 or a finished tutorial gives Main.
        var view =
            !TutorialIsOver && TutorialVo.GetById(Save.tutorialStep) is { offline_camera: not 0 } step
                ? (CameraType)step.offline_camera
                : CameraType.Main;
        // Enter reads this afterwards: after a boot, only a view other than Main resumes the
        // line-up.
        game.isArmy = view == CameraType.Main;
        game.ControlShow();
        CameraManager.Instance.SetCamera(view);
    }

    private void StartTutorial(bool afterLogo)
    {
        if (afterLogo)
            game.Delay(TutorialDelayAfterLogo, TutorialManager.Instance.InitTutorial);
        else
            TutorialManager.Instance.InitTutorial();
    }

    private void OfferOfflineGold()
    {
        if (!Save.showOffLine || !TutorialIsOver)
            return;

        game.isReceive = game.isSignUIByOffLine = true;
        game.SetGoldTime();
        game.mainUI.GetCastleGold();
    }

    private void OfferSignIn()
    {
        // A refused offer leaves IsShowSigin false, so a later entry tries again; once shown, the
        // window is not offered again by this object.
        if (Save.siginNum != 0 || IsShowSigin || Save.showOffLine || !TutorialIsOver)
        {
            game.SiginUI.SetActive(false);
            return;
        }

        game.SiginUI.ShowUI();
        IsShowSigin = true;
    }
}
