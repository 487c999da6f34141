namespace Sevenfold.Core;

/// <summary>A battle unit: a soldier, a hero, a boss or a statue. Its tree's tasks drive it through its interfaces.</summary>
public partial class Soldier : Entity, ISearchTarget, IDamageable, IAttackable, IPlayAnimation, IMoveable, IProperty
{
    /// <summary>The layer on which blasts find units.</summary>
    public const string LayerName = "Soldier";

    private Collider? body;

    /// <summary>The unit's radius in range tests.</summary>
    public float Size { get; private set; } = 0.3f;

    public float Speed { get; set; }

    public bool IsArrive { get; set; }

    public float ArriveDistance => SoldierData.attack_range;

    public float AttackSpeed => SoldierData.attack_speed;

    public int Damage => WithBonus(SoldierData.attack, AttackPercent);

    /// <summary>The board cell that the unit stands on.</summary>
    public Card? UsingCard => Transform.Parent?.SceneObject.GetInParents<Card>();

    /// <param name="hp">The unit's hit points, or <see cref="Entity.FullHp"/>.</param>
    /// <param name="multiple">Scales the unit's size and, unless it is a prop, its strength.</param>
    public static Soldier Create(string id, bool isBlue, int hp, float multiple)
    {
        var row = RowOf(id);
        if (row.card_type != SoldierType.Prop)
            return EntityPool.Allocate<Soldier>(id, isBlue, hp, multiple);

        var prop = Res.Default.Instantiate(row.perfab_path).Add<PropEntity>();
        prop.Transform.LocalScale = new Vector3(multiple);
        prop.Init(id, isBlue, hp, 1);
        return prop;
    }

    public void StartFight(List<IDamageable> targets)
    {
        this.targets = targets;
        // A boss is scaled after it is made.
        MeasureSize();
        body?.Enabled = true;
        Resume();
    }

    [Subscriber(BattleMessages.GameEnd)]
    public override void OnGameEnd()
    {
        base.OnGameEnd();
        if (IsAlive())
            PlayOutOfFight(AnimationKey.Idle);
    }

    public float GetPropertyValue(PropertyType propertyType) => propertyType == PropertyType.Hp ? Hp : Speed;

    public void ChangeProperty(PropertyType propertyType, CalcEnum calcEnum, int value)
    {
        float current = GetPropertyValue(propertyType);
        float? changed = calcEnum switch
        {
            CalcEnum.加 => current + value,
            CalcEnum.减 => current - value,
            CalcEnum.乘 => current * value,
            CalcEnum.除 => current / value,
            CalcEnum.等 => value,
            _ => null,
        };
        if (changed is not { } result)
            return;

        if (propertyType == PropertyType.Hp)
            Hp = (int)result;
        else
            Speed = result;
    }

    protected override void OnInit()
    {
        Speed = SoldierData.move_speed;
        skill = SkillVo.GetById(SoldierData.active_skill);
        InitModel();
        InitMarks();

        MeasureSize();
        NavMeshAgent?.Enabled = false;
        // Until its tree walks it, nothing pushes the unit about; so a boss, a statue or a prop never budges.
        NavMeshAgent?.Speed = 0;

        // The body is for blasts. Before the fight it would only catch the pointer on its way to the board.
        SceneObject.Layer = Layer.Named(LayerName);
        body = Get<Collider>();
        body?.Enabled = false;
    }

    protected override void SetActing(bool isActing)
    {
        base.SetActing(isActing);
        FreezeModel(!isActing && IsAlive());
    }

    private void MeasureSize()
    {
        if (NavMeshAgent is { } agent)
            Size = agent.Radius * Transform.LocalScale.X;
    }
}
