namespace Framework.UI;

/// <summary>One connection between an observable and a component. A bind that has been cleared can be reset and used again.</summary>
public abstract class BaseBind : IClearable
{
    /// <summary>The owner of the factory that made the bind, which its wrappers are given.</summary>
    public object? Container { get; init; }

    /// <summary>Lets go of the component.</summary>
    public abstract void ClearView();

    /// <summary>Lets go of the observable.</summary>
    public abstract void Clear();

    /// <summary>The component itself when it has an ability, else its stock wrapper when that has.</summary>
    protected TAbility? FirstImplementer<TAbility>(object component)
        where TAbility : class => component as TAbility ?? Wrapper<TAbility>(component);

    /// <summary>What the component answers when asked for a part, or failing that what its stock wrapper does.</summary>
    protected TPart? FirstAnswer<TAbility, TPart>(object component, Func<TAbility, TPart?> ask)
        where TAbility : class
        where TPart : class =>
        (component is TAbility own ? ask(own) : null)
        ?? (Wrapper<TAbility>(component) is { } wrapper ? ask(wrapper) : null);

    /// <summary>Reports a component that lacks the setter or event that a bind needs; the bind then does nothing.</summary>
    protected static TPart? Needed<TPart>(TPart? part, object component)
        where TPart : class
    {
        if (part is null)
            Log.Error($"Cannot bind {component ?? "a missing component"}: it offers no {typeof(TPart)}.");
        return part;
    }

    private TAbility? Wrapper<TAbility>(object component)
        where TAbility : class => BindTool.GetDefaultWrapper(Container, component) as TAbility;
}
