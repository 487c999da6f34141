/*
 * Points the camera at the boss before starting the fight and opening its HUD; per-frame work and
 * leaving are inherited.
 */
namespace Sevenfold.Core;

/// <summary>A battle against the eight-hour boss.</summary>
public sealed class GameStateBoss(string name, Game machine) : GameStateBattle(name, machine)
{
    public override void Enter()
    {
        CameraManager.Instance.SetCamera(CameraType.Boss);
        game.GameStart();
        game.bossGameUI.OnShow();
    }
}
