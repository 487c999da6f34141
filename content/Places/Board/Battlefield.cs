/*
 * Sets up the ground, boards and sell zone of a fight and hands them to the game's fields. Board
 * lays out the cells for both sides and passes each new card to a finishing step: PlayerCell for
 * the player, a cleared isUser flag for the enemy. Touchable gives the ground, the player's cells
 * and the sell zone their tag and collider.
 */
namespace Sevenfold.Content;

/// <summary>What every arena has in common: the two boards, the sell zone and the ground that a drag follows.</summary>
internal static class Battlefield
{
    public const float CellSize = 2;

    private const float PlayerFrontRow = 4;
    private const float EnemyFrontRow = 10;

    public static void Build(Game game, CameraManager camera)
    {
        var field = new SceneObject("Battlefield").Transform;
        game.sceneNote = new SceneObject("Arenas", field).Transform;
        game.bulletParent = new SceneObject("Projectiles", field).Transform;
        game.yanhua = Fireworks.Salvo(camera.Transform);
        Touchable(new SceneObject("Ground", field), "DiMian", new Vector3(200, 0.02f, 200));

        game.geziSoldierBlue = Board("geziSoldierBlue", field, PlayerFrontRow, facing: 0, PlayerCell);
        game.bossParent = new SceneObject("EnemySide", field).Transform;
        Board(Game.EnemyBoardName, game.bossParent, EnemyFrontRow, facing: 180, cell => cell.isUser = false);

        game.delectCard = Touchable(new SceneObject("SellZone", field), CardTag.Delect, SellZone.Size.AtHeight(0.2f));
        game.delectCard.Transform.Position = SellZone.Place.AtHeight(0);
        game.particDelectCard = SellZone.Dress(game.delectCard);
    }

    /// <param name="facing">The way that the board's units look, in degrees; its rows lie behind its front row.</param>
    private static Transform Board(string name, Transform parent, float frontRow, float facing, Action<Card> finish)
    {
        var board = new SceneObject(name, parent).Transform;
        // The turn has to come before the loop, which reads the board's Forward to lay the rows.
        board.EulerAngles = new Vector3(0, facing, 0);
        for (int index = 0; index < DEFINE.CellCount; index++)
        {
            var (row, column) = Math.DivRem(index, DEFINE.BoardSide);
            var cell = new SceneObject(DEFINE.CellName(index), board);
            // Placed in world space, so the enemy board's turn does not mirror its columns. Row 1
            // lies at z 4 - 2 = 2 for the player and at 10 + 2 = 12 for the enemy.
            cell.Transform.Position =
                new Vector3((column - DEFINE.BoardSide / 2) * CellSize, 0, frontRow) - board.Forward * (row * CellSize);
            finish(cell.Add<Card>());
        }
        return board;
    }

    private static void PlayerCell(Card card)
    {
        // As wide as the spacing of the cells, so neighbours meet without a gap, and thicker than
        // the ground's 0.02.
        Touchable(card.SceneObject, CardTag.Soldier, new Vector3(CellSize, 0.2f, CellSize));
        _ = new SceneObject(Card.SquadName, card.Transform);
        CellFace.Dress(card);
        card.selfParticle = Highlights.Picked(card.SceneObject);
        card.otherParticle = Highlights.Matching(card.SceneObject);
    }

    private static SceneObject Touchable(SceneObject target, string tag, Vector3 size)
    {
        target.Tag = tag;
        target.Add(new BoxCollider { Size = size });
        return target;
    }
}
