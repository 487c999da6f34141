namespace Sevenfold.Core;

// Placing and removing the enemy's line-up.
public sealed partial class Game
{
    public const string EnemyBoardName = "enemyGezi";

    /// <summary>The enemy's side of the field, which holds its board.</summary>
    public Transform bossParent = null!;

    /// <summary>The enemy cells filled for this battle.</summary>
    private readonly List<Card> bossCard = [];

    /// <summary>The look of each basic kind of troop on the enemy's side, as a sprite path.</summary>
    public static IReadOnlyDictionary<string, string> RedPath { get; } =
        new Dictionary<string, string>
        {
            ["daobing"] = "red/daobinglv2",
            ["cike"] = "red/cikelv2",
            ["dunbing"] = "red/dunbinglv6",
            ["fashi"] = "red/fashilv2",
            ["gongjianshou"] = "red/gongjianshoulv2",
            ["qiangbing"] = "red/qiangbinglv2",
            ["qishi"] = "red/qishilv2",
            ["toushiche"] = "red/toushichelv2",
        };

    /// <summary>The enemy's board.</summary>
    private Transform currentGameLevel => bossParent.Find(EnemyBoardName)!;

    /// <summary>The start of the unit ids of an enemy type code; the level completes an id. Null for an unknown code.</summary>
    public static string? GetEnemySoldierType(int type) => EnemyCodes.PrefixOf(type);

    /// <summary>Places a dungeon's or a map point's line-up.</summary>
    public void CreatEnemy(Dungeon stage) =>
        CreatEnemy(
            stage.Position,
            stage.enemy_type,
            stage.enemy_maxnum,
            stage.enemy_maxlevel,
            stage.hero_id,
            stage.hero_pos,
            null
        );

    /// <summary>Replaces the enemy's line-up: each kind's cards go to random cells of <paramref name="position"/>, heroes to their own.</summary>
    public void CreatEnemy(
        List<int> position,
        List<int> enemy_type,
        List<int> enemy_maxnum,
        List<int> enemy_maxlevel,
        List<string>? heroId,
        List<int>? heroPos,
        List<float>? multiple
    )
    {
        ClearEnemy();
        if (GateType == GateType.Main && LevelType == LevelType.Boss)
        {
            CreateBoss(enemy_type, enemy_maxlevel);
            return;
        }
        if (position.Count == 0)
            return;

        List<int> EnemyPos_1 = [.. position];
        for (int kind = 0; kind < enemy_type.Count; kind++)
        {
            string cardId = $"{EnemyCodes.Side}{GetEnemySoldierType(enemy_type[kind])}{enemy_maxlevel[kind]}";
            for (int placed = 0; placed < enemy_maxnum[kind] && EnemyPos_1.Count > 0; placed++)
            {
                int cell = EnemyPos_1.GetRandomItem();
                EnemyPos_1.Remove(cell);
                PlaceEnemyCard(cell, cardId, multiple is { Count: > 0 } ? multiple[kind] : 1);
            }
        }

        foreach (var (id, cell) in (heroId ?? []).Zip(heroPos ?? []))
            PlaceEnemyCard(cell, id, 1);
    }

    /// <summary>Stands a main level's boss and its statues on their nodes in the lair.</summary>
    public void CreateBoss(List<int> enemy_type, List<int> enemy_maxlevel)
    {
        var lair = GetScene(BossScene)!.Transform;
        foreach (var (type, level) in enemy_type.Zip(enemy_maxlevel))
        {
            var unit = Soldier.Create($"{GetEnemySoldierType(type)}{level}", false, Entity.FullHp, 1);
            if (BossNodes.For(type) is { } node)
            {
                unit.Transform.SetParent(GameUtils.CheckChild(lair, node), keepWorldPose: false);
                unit.LocalIdentity();
            }
            Actors.AddSoldier(unit);
        }
    }

    /// <summary>Removes every enemy, on the board or in the lair.</summary>
    public void ClearEnemy()
    {
        bossCard.ForEach(cell => cell.ClearCard());
        bossCard.Clear();
        Actors.ClearEnemy();
    }

    private void PlaceEnemyCard(int index, string cardId, float multiple)
    {
        var cell = currentGameLevel.Child(index).Require<Card>();
        cell.cardId = cardId;
        cell.RushCard(multiple);
        cell.SetEffectShow();
        bossCard.Add(cell);
    }
}
