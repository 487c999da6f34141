using Sevenfold.Pilot;
using Sevenfold.Workbench.Tables;

namespace Sevenfold.Workbench.Duels;

/// <summary>Lets companies fight each other in the real game, one duel after another.</summary>
public sealed class DuellingGround : IDisposable
{
    private const float LongestDuel = 180;

    private readonly Player player = Player.With(board: []);

    public DuellingGround()
    {
        player.OpenLineUp();
        // With its states at rest, the game neither opens a result nor pays a reward.
        player.Game.Pause();
    }

    private static ActorManager Actors => ActorManager.Instance;

    /// <summary>Fights once from each side of the field.</summary>
    /// <returns>The mean share of its hit points that the winner kept: positive for the first, negative for the second.</returns>
    public double Margin(Company first, Company second) => (Fight(first, second) - Fight(second, first)) / 2;

    /// <summary>What one card deals in a while to a crowd that neither side can wear down.</summary>
    /// <param name="usesSkills">Whether a hero casts its skill each time it is ready.</param>
    public long DamageDealt(string cardId, Company crowd, float seconds, bool usesSkills)
    {
        const int Unhurt = 10_000_000;

        var game = player.Game;
        if (player.Save.autoSkill != usesSkills)
            player.Save.SetAutoSkill();
        Set(Muster.ColumnsFromTheMiddle.Take(1), cardId, crowd);
        foreach (var unit in Actors.playerList.Concat(Actors.enemyList))
            unit.Hp = Unhurt;
        long before = Actors.GetAliveHp(isBlue: false);

        game.GameStart();
        game.gameUI.IsSkill = usesSkills;
        player.Wait(seconds);
        long dealt = before - Actors.GetAliveHp(isBlue: false);

        foreach (var unit in Actors.enemyList.ToList())
            unit.BeAttacked(unit.Hp);
        game.bulletParent.DestroyAllChild();
        player.Wait(0.5f);
        return dealt;
    }

    public void Dispose() => player.Dispose();

    /// <summary>Puts the card on those cells of the board, and the red company opposite.</summary>
    private void Set(IEnumerable<int> blueCells, string blueCard, Company red)
    {
        var game = player.Game;
        foreach (var (index, cell) in game.dicSoldierBlueCard.Keys.Index())
            player.Save.SetCardValue(cell, blueCells.Contains(index) ? blueCard : DEFINE.STRING_EMPTY);
        game.GameOnInit();
        game.CreatEnemy(
            red.Cells,
            [],
            [],
            [],
            red.Cells.ConvertAll(_ => EnemyCodes.Side + red.CardId),
            red.Cells,
            null
        );
    }

    private double Fight(Company blue, Company red)
    {
        var game = player.Game;
        Set(blue.Cells, blue.CardId, red);
        var (blueHp, redHp) = (Actors.GetAliveHp(isBlue: true), Actors.GetAliveHp(isBlue: false));

        game.GameStart();
        player.WaitUntil(() => Actors.playerList.Count == 0 || Actors.enemyList.Count == 0, LongestDuel);
        double margin = (double)Actors.GetAliveHp(true) / blueHp - (double)Actors.GetAliveHp(false) / redHp;

        // The end is announced a moment after a side's last death, and must not stop the next fight.
        game.bulletParent.DestroyAllChild();
        player.Wait(0.5f);
        return margin;
    }
}
