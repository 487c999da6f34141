/*
 * Compares the scene with the save once the player is at the castle, and yields one sentence for
 * each rule that is broken, so an empty sequence means that all is well. The checks run only as
 * the caller enumerates and read the live game, so the result must be used up before the game
 * moves on.
 */
namespace Sevenfold.Pilot;

/// <summary>What must be so once the player has walked back to the castle, whatever happened before.</summary>
internal static class HubInspection
{
    public static IEnumerable<string> Faults(Player player)
    {
        var game = player.Game;
        if (!Player.IsReachable(game.mainUI.btnStartGame.SceneObject))
            yield return "The way to the next level cannot be pressed.";
        if (!CastleManager.instance.zhuCheng.ActiveInHierarchy)
            yield return "The castle is not there.";
        if (game.sceneNote.Children.ToArray().Any(arena => arena.SceneObject.ActiveSelf))
            yield return "An arena is still standing.";
        if (Vector3.Distance(CameraManager.Instance.Transform.Position, CameraManager.Instance.mainNode.Transform.Position) > 1)
            yield return "The camera is not on the castle.";
        if (ActorManager.Instance.GetList(isPlayer: false).Count > 0)
            yield return "Enemies are left over.";
        if (game.dicSoldierBlueCard.Values.Any(cell => cell.cardId != player.Save.GetCardValue(cell.cardKey)))
            yield return "The board does not show what the save holds.";

        // Cards leaves out cells without a card, so the table is only asked for ids that cells
        // hold.
        int heroes = player.Cards.Count(id => CardVo.Data[id].type == SoldierType.Hero);
        if (heroes != player.Save.JoinLineupHeroNumber)
            yield return $"{heroes} heroes stand on the board, and {player.Save.JoinLineupHeroNumber} are counted.";

        // Each running display gets its own sentence.
        Component[] huds = [game.gameUI, game.GameCountDownUI, game.bossGameUI, game.mapUI, game.barracksUI];
        foreach (var hud in huds.Where(hud => hud.IsRunning))
            yield return $"{hud.Name} is still shown.";
    }
}
