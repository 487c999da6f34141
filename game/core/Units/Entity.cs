namespace Sevenfold.Core;

/// <summary>What every battle unit has: a row, a side, hit points and a behaviour tree.</summary>
public abstract class Entity : Component
{
    /// <summary>Passed as hit points, asks for as many as the row gives.</summary>
    public const int FullHp = -1;

    public string Id { get; private set; } = "";

    public SoldierVo SoldierData { get; private set; } = null!;

    public float AttackPercent { get; private set; }

    public float HpPercent { get; private set; }

    public BehaviorTree BehaviourTree { get; private set; } = null!;

    /// <summary>True on the player's side.</summary>
    public bool IsBlue { get; private set; }

    public int Hp { get; set; }

    public NavAgent? NavMeshAgent { get; private set; }

    public Transform transform => Transform;

    public void Init(string id, bool isBlue, int hp, float multiple)
    {
        (Id, IsBlue) = (id, isBlue);
        SoldierData = RowOf(isBlue ? AtOwnedLevel(id) : id, multiple);
        if (isBlue)
            ReadTroopBook();

        NavMeshAgent = Get<NavAgent>();
        NavMeshAgent?.Acceleration = float.MaxValue;
        var tree = Res.Default.LoadAsset<TreeAsset>(SoldierData.behavior_path);
        BehaviourTree = SceneObject.Add(new BehaviorTree { Enabled = false, Asset = tree });
        Hp = hp == FullHp ? WithBonus(SoldierData.hp, HpPercent) : hp;

        OnInit();
        Message.defaultEvent.Register(this);
    }

    /// <summary>Stops the unit where it stands, in mid-stride or mid-blow.</summary>
    public void Pause() => SetActing(false);

    public void Resume() => SetActing(true);

    public void Dispose() { }

    [Subscriber(BattleMessages.GameEnd)]
    public virtual void OnGameEnd()
    {
        if (Game.instance.unactiveParticles.Count > 0)
            Game.instance.ClearEffect();
        Pause();
        ActorManager.Instance.EndFight();
    }

    internal static SoldierVo RowOf(string id, float multiple = 1) =>
        SoldierVo.GetById(id, multiple) ?? throw new KeyNotFoundException($"There is no unit row {id}.");

    protected static int WithBonus(int amount, float bonus) => amount + (int)(bonus * amount);

    protected virtual void OnInit() { }

    protected virtual void SetActing(bool isActing)
    {
        BehaviourTree.Enabled = isActing;
        NavMeshAgent?.Enabled = isActing;
    }

    protected override void Destroyed() => Message.defaultEvent.Unregister(this);

    /// <summary>The board keeps a hero under one id however far it has been raised; it fights as the row of its level.</summary>
    private static string AtOwnedLevel(string id) =>
        UserDBManager.Instance.HasHero(id) ? UserDBManager.Instance.GetHeroRow(id).id : id;

    private void ReadTroopBook()
    {
        var player = UserDBManager.Instance.playerVo;
        foreach (var page in SoldierBookVo.Rows)
        {
            if (page.bingzhongType != SoldierData.bingzhongType)
                continue;

            HpPercent = player.SoldierHP.GetValueOrDefault(page.id, HpPercent);
            AttackPercent = player.SoldierAttack.GetValueOrDefault(page.id, AttackPercent);
        }
    }
}
