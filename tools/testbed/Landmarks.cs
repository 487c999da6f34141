using Sevenfold.Pilot;

namespace Sevenfold.Testbed;

/// <summary>Where things are on the screen, learnt once from a headless run, since the executable cannot be asked.</summary>
/// <remarks>A button's point is at its left edge, where its colour shows clear of the lettering.</remarks>
/// <param name="SellMat">A point of the sell zone clear of its caption and of a card held over its middle.</param>
/// <param name="Cells">The cells that are open at <see cref="Level"/>.</param>
/// <param name="Collect">The Collect of a main level's result, which leads on to the next level's line-up.</param>
/// <param name="StrongBoard">A board that wins the fight at <see cref="Level"/> within seconds.</param>
public sealed record Landmarks(
    Vector2 Start,
    Vector2 Upgrade,
    Vector2 Heroes,
    Vector2 CloseHeroes,
    Vector2 Fight,
    Vector2 Recruit,
    Vector2 CloseNewCard,
    Vector2 SellZone,
    Vector2 SellMat,
    IReadOnlyDictionary<string, Vector2> Cells,
    Vector2 Collect,
    (string Cell, string Card)[] StrongBoard
)
{
    /// <summary>A main level at which the hub points nothing out, and only first-level cards are for sale.</summary>
    public const int Level = 5;

    private const float InsideTheEdge = 24;

    // Of the sell zone's width, from its middle: past the caption, short of the coin.
    private const float BesideTheCaption = 0.28f;

    // Cards far above the level's enemies, one to each of the first open cells.
    private static readonly string[] strongCards = ["daobing_12", "daobing_12", "dunbing_12", "gongjianshou_12"];

    private const float LongestWonFightSeconds = 60;

    private static readonly Lazy<Landmarks> surveyed = new(Survey);

    public static Landmarks Known => surveyed.Value;

    private static Vector2 EdgeOf(BtnClick button) =>
        new(button.Rect.ScreenBounds.Min.X + InsideTheEdge, button.Rect.ScreenBounds.Center.Y);

    private static Vector2 MatBesideCaption(SceneObject zone)
    {
        var mat = zone.Require<BoxCollider>();
        var point = mat.Center - Vector3.UnitX * mat.Size.X * BesideTheCaption;
        return Camera.Main!.WorldToScreen(zone.Transform.ToWorld(point)).XY();
    }

    private static Landmarks Survey()
    {
        using var player = Player.With(level: Level);
        var (game, hub) = (player.Game, player.Game.mainUI);
        var (start, upgrade, heroes) = (EdgeOf(hub.btnStartGame), EdgeOf(hub.upCastleBtn), EdgeOf(hub.btnHero));
        player.Tap(hub.btnHero);
        player.Wait(1);
        var closeHeroes = EdgeOf(game.heroUpgradeUI.btnClose);
        player.Tap(game.heroUpgradeUI.btnClose);
        player.OpenLineUp();
        player.Tap(hub.btnGetNewCard);
        player.Wait(1);
        var cells = game
            .dicSoldierBlueCard.Values.Where(cell => !cell.locked)
            .ToDictionary(cell => cell.cardKey, cell => Player.PointOf(cell.SceneObject));
        (string, string)[] strong = [.. cells.Keys.Order(StringComparer.Ordinal).Zip(strongCards)];
        return new(
            start,
            upgrade,
            heroes,
            closeHeroes,
            EdgeOf(hub.btnBattle),
            EdgeOf(hub.btnGetNewCard),
            EdgeOf(game.rewardCardUI.btnClose),
            Player.PointOf(game.delectCard),
            MatBesideCaption(game.delectCard),
            cells,
            SurveyResult(strong),
            strong
        );
    }

    /// <returns>Where Collect is on the result of a fight that the strong board won.</returns>
    private static Vector2 SurveyResult((string, string)[] strong)
    {
        using var player = Player.With(strong, level: Level);
        player.OpenLineUp();
        if (!player.Fight(LongestWonFightSeconds))
            throw new InvalidOperationException($"The strong board lost the fight at level {Level}.");
        player.WaitUntil(() => player.CanTap("btnGetNor"));
        return EdgeOf(player.Game.settlementUI.btnGetNor);
    }
}
