namespace Sevenfold.Core;

/// <summary>A unit that deals blows.</summary>
public interface IAttackable
{
    float AttackSpeed { get; }

    int Damage { get; }

    void PrepareAttack(IDamageable? damageable);

    void ActualAttack(IDamageable? damageable);

    bool CanAttack();

    void StartFight(List<IDamageable> targets);
}

/// <summary>A unit that takes blows.</summary>
public interface IDamageable
{
    Transform Transform { get; }

    float Size { get; }

    void BeAttacked(int amount);

    bool IsAlive();
}

/// <summary>A unit that walks up to its target.</summary>
public interface IMoveable
{
    float Speed { get; }

    float ArriveDistance { get; }

    bool IsArrive { get; set; }

    float Size { get; }
}

/// <summary>A unit with an animated model.</summary>
public interface IPlayAnimation
{
    void Play(string? animationName);

    int GetCurrentFrame();

    bool IsFinish(string? animationName);

    /// <summary>The clip's length in seconds; −1 when there is no such clip.</summary>
    float GetAnimationLength(string? animationName);

    void SetPlaySpeed(float speed);
}

/// <summary>A unit whose numbers a tree can read and change.</summary>
public interface IProperty
{
    void ChangeProperty(PropertyType propertyType, CalcEnum calcEnum, int value);

    float GetPropertyValue(PropertyType propertyType);
}

/// <summary>A unit that picks its own target.</summary>
public interface ISearchTarget
{
    Soldier? Search();
}

/// <summary>A unit that can be put to sleep.</summary>
public interface ISleepable
{
    void Sleep(float duration);
}

/// <summary>A unit that can be given a shield.</summary>
public interface ICanBeShielded
{
    void AddHpShield(float duration, int hp);

    void AddCountShield(float duration, int count);
}
