namespace Sevenfold.Core;

/// <summary>A tree variable that holds a unit.</summary>
public sealed class SharedSoldier : Shared<Soldier?>
{
    /// <summary>The unit, unless there is none or it has been destroyed.</summary>
    public Soldier? Unit => Value is { Exists: true } unit ? unit : null;

    public static implicit operator SharedSoldier(Soldier? value) => new() { Value = value };
}

/// <summary>A tree variable that holds an action.</summary>
public sealed class SharedAction : Shared<Action?>
{
    public static implicit operator SharedAction(Action? value) => new() { Value = value };
}
