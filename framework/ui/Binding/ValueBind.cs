namespace Framework.UI;

/// <summary>The two subscriptions of a bind that carries one value between a property and a component.</summary>
public abstract class ValueBind<TData, TShown> : BaseBind
{
    private ObservableProperty<TData> _property = null!;
    private Func<TData, TShown> _prop2CpntWrap = null!;
    private Func<TShown, TData> _cpnt2PropWrap = null!;
    private Action<TShown>? _propChangeCb;
    private UiEvent<TShown>? _componentEvent;

    public override void ClearView()
    {
        _componentEvent?.Remove(Write);
        _componentEvent = null;
    }

    public override void Clear()
    {
        _property?.RemoveListener(Show);
        _propChangeCb = null;
    }

    /// <summary>Shows the property's value now, and again whenever it changes.</summary>
    protected void Push(ObservableProperty<TData> property, Func<TData, TShown> convert, Action<TShown>? setter)
    {
        (_property, _prop2CpntWrap, _propChangeCb) = (property, convert, setter);
        property.AddListener(Show);
    }

    /// <summary>Writes whatever the component reports into the property.</summary>
    protected void Pull(ObservableProperty<TData> property, Func<TShown, TData> convert, UiEvent<TShown>? changed)
    {
        (_property, _cpnt2PropWrap, _componentEvent) = (property, convert, changed);
        changed?.Add(Write);
    }

    // Not the value announced: an earlier listener to the same change may have given the view another model.
    private void Show(TData announced) => _propChangeCb?.Invoke(_prop2CpntWrap(_property.Value));

    private void Write(TShown value)
    {
        if (_componentEvent is not null)
            _property.Value = _cpnt2PropWrap(value);
    }
}
