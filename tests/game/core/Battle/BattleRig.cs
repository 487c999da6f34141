using Sevenfold.Pilot;

namespace Sevenfold.Tests;

/// <summary>The real game with an empty field and its states held, so that a test can stage any fight it likes.</summary>
internal sealed class BattleRig : IDisposable
{
    private readonly Player player;

    public BattleRig()
    {
        player = Player.With(board: []);
        Game.instance.Pause();
        Game.instance.gameUI.IsSkill = true;
    }

    public static ActorManager Actors => ActorManager.Instance;

    public static List<Soldier> Everyone => [.. Actors.playerList, .. Actors.enemyList];

    public static bool IsDecided => Actors.GetAliveNum(true) == 0 || Actors.GetAliveNum(false) == 0;

    public HeadlessHost Host => player.Host;

    public static Soldier Blue(string id, float x = 0, float z = 0, int hp = Entity.FullHp) => Unit(id, true, x, z, hp);

    public static Soldier Red(string id, float x = 0, float z = 0, int hp = Entity.FullHp) => Unit(id, false, x, z, hp);

    /// <summary>An enemy that stands where it is put and never hits back.</summary>
    public static Soldier Dummy(float x, float z, int hp = 100_000)
    {
        var dummy = Red("Reddunbing_1", x, z, hp);
        dummy.SceneObject.Add<Stunned>();
        return dummy;
    }

    /// <summary>Stands squads where a side's board would, from the middle of its front row.</summary>
    public static void Army(bool isBlue, IEnumerable<string> cards)
    {
        foreach (var (cell, id) in cards.Index())
        {
            float x = ((cell + 3) % 7 - 3) * 2;
            float z = isBlue ? 4 - cell / 7 * 2 : 10 + cell / 7 * 2;
            int size = SoldierVo.Data[id].hero_num;
            for (int i = 0; i < size; i++)
                Unit(id, isBlue, x + DEFINE.SquadOffset(size, i).X, z + DEFINE.SquadOffset(size, i).Z, Entity.FullHp);
        }
    }

    public void Dispose() => player.Dispose();

    private static Soldier Unit(string id, bool isBlue, float x, float z, int hp)
    {
        var unit = Soldier.Create(id, isBlue, hp, 1);
        unit.Transform.Position = new Vector3(x, 0, z);
        Actors.AddSoldier(unit);
        return unit;
    }

    private sealed class Stunned : Component
    {
        protected override void Update() => Require<Soldier>().BehaviourTree.Enabled = false;
    }
}
