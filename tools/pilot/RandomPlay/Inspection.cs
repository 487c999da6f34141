/*
 * Tests the running game against its rules and yields a sentence for each one broken. In every
 * frame Auditor enumerates one set and reports what it yields: the battle's in the first frame of
 * a fight, the general one otherwise. RandomCampaign reads the castle's set after walking to the
 * hub, and throws if it holds anything. All sets are evaluated lazily on live state, so enumerate
 * them in the moment they describe.
 */
namespace Sevenfold.Pilot;

/// <summary>What must be so at certain moments, whatever the player did before. Each method lists what is not.</summary>
internal static class Inspection
{
    private static Game Game => Game.instance;

    private static UserDBManager Save => UserDBManager.Instance;

    private static bool CastleStands => CastleManager.instance.zhuCheng.ActiveInHierarchy;

    private static bool HasEnemies => ActorManager.Instance.GetList(isPlayer: false).Count > 0;

    private static int Arenas => Game.sceneNote.Children.ToArray().Count(arena => arena.SceneObject.ActiveSelf);

    public static IEnumerable<string> AtAnyMoment()
    {
        // The smallest of the three decides, and zero passes: 50 gold, -3 wood and 0 diamonds give
        // -3, hence one sentence showing all three.
        if (Math.Min(Save.gold, Math.Min(Save.wood, Save.diamond)) < 0)
            yield return $"A currency is negative: {Save.gold} gold, {Save.wood} wood, {Save.diamond} diamonds.";
        if (Math.Min(Save.BossChallengeNumber, Save.freeGacha) < 0)
            yield return "The boss's tries or the wheel's draws are negative.";
    }

    public static IEnumerable<string> AsABattleBegins()
    {
        if (!HasEnemies)
            yield return "The battle has no enemy.";
        // Only active arenas count, so none fails as surely as two.
        if (CastleStands || Game.Map.IsOpen || Arenas != 1)
            yield return "The battle is not in one arena.";
        if (Game.IsHaveOpenUI())
            yield return "The battle begins under a window.";
    }

    public static IEnumerable<string> AtTheCastle()
    {
        var (rig, hub) = (CameraManager.Instance, Game.mainUI);
        if (!Player.IsReachable(hub.btnStartGame.SceneObject))
            yield return $"The way to the next level lies under {UiInput.HitTest(Player.PointOf(hub.btnStartGame.SceneObject))?.SceneObject.Path}.";
        if (!CastleStands || Arenas > 0 || HasEnemies)
            yield return "The castle does not stand alone.";
        if (Vector3.Distance(rig.Transform.Position, rig.mainNode.Transform.Position) > 1)
            yield return "The camera is not on the castle.";
        // The label is compared in its shortened form, and not at all while gold is still flying.
        if (!Game.isGoldFlying && hub.txtGold.Text != MathUtils.GetSimpleMoney(Save.gold))
            yield return $"The hub shows {hub.txtGold.Text} of {Save.gold} gold.";

        Component[] huds = [Game.gameUI, Game.GameCountDownUI, Game.bossGameUI, Game.mapUI, Game.barracksUI];
        foreach (var hud in huds.Where(hud => hud.IsRunning))
            yield return $"{hud.Name} is still shown.";
        foreach (string fault in OfTheBoard())
            yield return fault;
    }

    private static IEnumerable<string> OfTheBoard()
    {
        var cells = Game.dicSoldierBlueCard.Values;
        if (cells.Any(cell => cell.cardId != Save.GetCardValue(cell.cardKey)))
            yield return "The board does not show what the save holds.";
        // A squad within 0.1 of its cell counts as in place.
        if (
            cells.Any(cell =>
                !cell.cdParent.SceneObject.ActiveSelf
                || Vector3.Distance(cell.cdParent.Position, cell.Transform.Position) > 0.1f
            )
        )
            yield return "A squad is not on its cell.";

        // A cell whose id has no row yields null here and is not counted as a hero.
        int heroes = cells.Count(cell => CardVo.GetById(cell.cardId)?.type == SoldierType.Hero);
        // Two heroes fail even when the save also counts two.
        if (heroes > 1 || heroes != Save.JoinLineupHeroNumber)
            yield return $"{heroes} heroes stand on the board, and {Save.JoinLineupHeroNumber} are counted.";
    }
}
