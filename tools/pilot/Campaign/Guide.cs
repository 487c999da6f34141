namespace Sevenfold.Pilot;

/// <summary>Finds a bot's way about the game: past popups and pointing fingers, through battles, back to the hub.</summary>
internal sealed class Guide(Sitting sitting)
{
    /// <summary>What a quick person takes between two presses.</summary>
    private const float ReactionSeconds = 0.3f;
    private const int MostStepsToTheHub = 400;

    public Sitting Sitting => sitting;

    public Player Player => sitting.Player;

    /// <summary>Whether the hero is told to use its skill by itself.</summary>
    public bool UsesSkills { get; init; }

    private Game Game => Player.Game;

    private bool IsInTransit => IsShown(WaitUI.ins) || (!Game.Map.IsOpen && !IsShown(Game.goldShowUI));

    private bool HasNotice =>
        IsShown(Game.getboxUI) || IsShown(Game.rewardNorUI) || IsShown(Game.composeUI) || IsShown(Game.offLineUI);

    /// <summary>The buttons of the windows that show a gain and want only to be acknowledged.</summary>
    private BtnClick[] Notices =>
        [Game.getboxUI.btnGet, Game.rewardNorUI.btnGet, Game.composeUI.btnClode, Game.offLineUI.btnGet];

    /// <summary>The way out of each screen that is not the hub.</summary>
    private BtnClick[] Exits =>
        [
            Game.luckUI.btnClose,
            Game.rewardCardUI.btnClose,
            Game.SiginUI.btnClose,
            Game.gachaUI.btnClose,
            Game.settingUI.btnClose,
            Game.shopUI.btnClose,
            Game.taskUI.btnClose,
            Game.heroUpgradeUI.btnClose,
            Game.barracksUI.BackBtn,
            Game.settlementUI.btnGetNor,
            Game.fubenUI.btnoOverClose,
            Game.fubenUI.btnBack,
            Game.fubenUI.btnClose,
            Game.bossOverUI.btnoOverClose,
            Game.bossOverUI.btnBack,
            Game.bossUI.BackBtn,
            Game.mapBattleOverUI.btnoOverClose,
            Game.mapBattleOverUI.btnBack,
            Game.mapBattleUI.BackBrn,
            Game.mapAwardUI.BackBrn,
            Game.mapUI.BackMainBrn,
        ];

    private bool HubIsClear =>
        Game.IsState(Game.GAME_STATE_MAIN)
        && Game.GetNextState() is null
        && IsShown(Game.mainUI)
        && !(IsInTransit || Game.Map.IsOpen || Game.IsHaveOpenUI() || IsShown(Game.tutorialUI));

    public static bool IsShown(Component part) => part.SceneObject.ActiveInHierarchy;

    public void Pause() => Player.Wait(ReactionSeconds);

    /// <summary>Presses a control, scrolling to it if need be, and acknowledges whatever that brings up.</summary>
    public void Press(Component control)
    {
        Player.ScrollTo(control);
        Player.Tap(control);
        Acknowledge();
    }

    /// <summary>Takes a moment to look, and closes any notices.</summary>
    public void Acknowledge()
    {
        for (Pause(); HasNotice; Pause())
            Player.WaitUntil(() => TapAny(Notices));
    }

    /// <summary>Follows the tutorial, sits out a battle and closes every screen, until the hub is all that is left.</summary>
    public void ClearTheWay()
    {
        for (int step = 0; !HubIsClear; step++)
        {
            if (step > MostStepsToTheHub)
                throw new InvalidOperationException($"No way leads to the hub from {Game.GetCurrentStateName()}.");

            if (sitting.IsFighting)
                WatchBattle();
            else
                StepTowardsTheHub();
        }
    }

    public void GoToCastle()
    {
        ClearTheWay();
        while (!Game.isArmy)
            Travel(Game.mainUI.backBtn);
    }

    public void GoToMainLineUp()
    {
        ClearTheWay();
        while (Game.isArmy || Game.GateType != GateType.Main)
            Travel(Game.isArmy ? Game.mainUI.btnStartGame : Game.mainUI.backBtn);
    }

    /// <summary>Presses a button that leads to another view of the hub, and waits until that is clear.</summary>
    public void Travel(BtnClick button)
    {
        Press(button);
        ClearTheWay();
    }

    /// <summary>Fights whoever is lined up, and leaves the result behind.</summary>
    public void Fight()
    {
        Player.Tap(Game.mainUI.btnBattle);
        Player.WaitUntil(() => sitting.IsFighting);
        ClearTheWay();
    }

    private void StepTowardsTheHub()
    {
        if (!TutorialManager.Instance.isFinish)
            Player.FinishTutorial();
        else if (!IsInTransit)
            TapAny(Notices.Concat(PointedOut()).Concat(Exits));
        if (!sitting.IsFighting)
            Pause();
    }

    /// <summary>The buttons that the hub has lifted above a backdrop, to point them out.</summary>
    private IEnumerable<BtnClick> PointedOut() =>
        IsShown(Game.tutorialUI)
            ? SceneObject.FindComponents<BtnClick>().Where(button => button.Get<Canvas>() is { OverridesSorting: true })
            : [];

    private bool TapAny(IEnumerable<BtnClick> buttons)
    {
        if (buttons.FirstOrDefault(CanPress) is not { } button)
            return false;

        Player.Tap(button);
        return true;
    }

    private static bool CanPress(BtnClick button) => IsShown(button) && Player.IsReachable(button.SceneObject);

    private void WatchBattle()
    {
        TapAny([Game.gameUI.btnGoon]);
        if (UsesSkills)
            TapAny([Game.gameUI.btnSkillDo]);
        sitting.WatchBattle();
    }
}
