/*
 * Logs the level and opens either the countdown or the ordinary HUD before the fight starts; the
 * inherited Exit hides both, so it need not know which was opened.
 */
namespace Sevenfold.Core;

/// <summary>Any battle but the one against the eight-hour boss.</summary>
public sealed class GameStatePlaying(string name, Game machine) : GameStateBattle(name, machine)
{
    public override void Enter()
    {
        AnalyticsMgr.Instance.LogEvent("EnterGame", ("Level", Save.gameLevel.ToText()));
        if (game.IsTimedLevel)
            game.GameCountDownUI.ShowUI();
        else
            game.gameUI.ShowUI();
        CameraManager.Instance.SetCamera(CameraType.Game);
        game.GameStart();
    }
}
