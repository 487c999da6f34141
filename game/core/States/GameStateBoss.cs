namespace Sevenfold.Core;

/// <summary>A battle against the eight-hour boss.</summary>
public sealed class GameStateBoss(string name, Game machine) : GameStateBattle(name, machine)
{
    public override void Enter()
    {
        // The battle HUD stays closed here, but heroes still ask it whether they may cast.
        game.gameUI.ShowChangeSkillBtn();
        CameraManager.Instance.SetCamera(CameraType.Boss);
        game.GameStart();
        game.bossGameUI.OnShow();
    }
}
