namespace Sevenfold.Core;

/// <summary>The living units of both sides. It starts their fight, and ends it when a side has none left.</summary>
public sealed class ActorManager : Utils.Singleton<ActorManager>
{
    private const float SecondsUntilGameEnd = 0.1f;

    public readonly List<Soldier> playerList = [];
    public readonly List<Soldier> enemyList = [];
    public int statueNumber;

    private bool isFighting;

    public ActorManager() => Message.defaultEvent.Register(this);

    /// <summary>True while a fight that is not over has been paused.</summary>
    public bool IsPaused { get; private set; }

    public List<Soldier> GetList(bool isPlayer) => isPlayer ? playerList : enemyList;

    public void AddSoldier(Soldier soldier) => GetList(soldier.IsBlue).Add(soldier);

    public void RemoveSoldier(Soldier soldier) => GetList(soldier.IsBlue).Remove(soldier);

    public int GetAliveNum(bool isBlue) => GetList(isBlue).Count;

    public int GetAliveHp(bool isBlue) => Total(isBlue, static unit => unit.Hp);

    public int GetMaxHp(bool isBlue) => Total(isBlue, static unit => unit.SoldierData.hp);

    public void Clear()
    {
        Discard(playerList);
        Discard(enemyList);
        isFighting = IsPaused = false;
    }

    public void ClearEnemy() => Discard(enemyList);

    public void OnGameStart()
    {
        (isFighting, IsPaused) = (true, false);
        Deploy(playerList, against: [.. enemyList]);
        Deploy(enemyList, against: [.. playerList]);
    }

    public void PauseAll()
    {
        IsPaused = isFighting;
        ForAll(static unit => unit.Pause());
    }

    /// <summary>Lets the fight go on, unless it has ended meanwhile.</summary>
    public void ResumAll()
    {
        IsPaused = false;
        if (isFighting)
            ForAll(static unit => unit.Resume());
    }

    [Subscriber(BattleMessages.SoldierDead)]
    public void OnSoldierDead(Soldier soldier)
    {
        RemoveSoldier(soldier);
        if (GetAliveNum(soldier.IsBlue) > 0)
        {
            BossRoster.Remove(soldier);
            return;
        }

        GameLoop.Ins.Delay(SecondsUntilGameEnd, static () => Message.defaultEvent.Post(BattleMessages.GameEnd));
        Game.instance.DoSettlement();
    }

    /// <summary>Stops both sides for good. Every unit asks for this, and only the first request has work to do.</summary>
    internal void EndFight()
    {
        if (!isFighting)
            return;

        isFighting = false;
        PauseAll();
    }

    private static void Deploy(List<Soldier> side, List<IDamageable> against)
    {
        foreach (var unit in side)
        {
            unit.StartFight(against);
            unit.ClearXing(false);
        }
    }

    private static void Discard(List<Soldier> side)
    {
        side.ForEach(EntityPool.Free);
        side.Clear();
    }

    private void ForAll(Action<Soldier> command)
    {
        playerList.ForEach(command);
        enemyList.ForEach(command);
    }

    private int Total(bool isBlue, Func<Soldier, int> amountOf)
    {
        long total = 0;
        foreach (var unit in GetList(isBlue))
            total += amountOf(unit);
        return int.CreateSaturating(total);
    }
}
