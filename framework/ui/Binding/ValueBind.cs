namespace Framework.UI;

/// <summary>The two subscriptions of a bind that carries one value between a property and a component.</summary>
public abstract class ValueBind<TData, TShown> : BaseBind
{
    private UnRegister fromProperty;
    private UnRegister fromComponent;

    public override void ClearView()
    {
        fromComponent.Clear();
        fromComponent = default;
    }

    public override void Clear()
    {
        fromProperty.Clear();
        fromProperty = default;
    }

    /// <summary>Shows the property's value now, and again whenever it changes.</summary>
    protected void Push(ObservableProperty<TData> property, Func<TData, TShown> convert, Action<TShown>? setter)
    {
        if (setter is not null)
            fromProperty = property.AddListener(value => setter(convert(value)));
    }

    /// <summary>Writes whatever the component reports into the property.</summary>
    protected void Pull(ObservableProperty<TData> property, Func<TShown, TData> convert, UiEvent<TShown>? changed)
    {
        if (changed is null)
            return;

        changed.Add(Write);
        fromComponent = new UnRegister(() => changed.Remove(Write));

        void Write(TShown value) => property.Value = convert(value);
    }
}
