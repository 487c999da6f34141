namespace Sevenfold.Core;

/// <summary>What every running battle shares: the player steers the camera, and the HUD follows both sides' HP.</summary>
public abstract class GameStateBattle(string name, Game machine) : GameState(name, machine)
{
    private readonly CameraGestures gestures = new();

    public override void Update(float dt)
    {
        gestures.Steer(CameraManager.Instance);
        game.RushBattleInfo();
    }

    public override void Exit()
    {
        GameUtils.HideUI(game.gameUI.SceneObject);
        GameUtils.HideUI(game.GameCountDownUI.SceneObject);
        Save.SaveData();
    }
}
