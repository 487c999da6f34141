/*
 * Sets up showing, writing back or both, depending on which conversions Reset receives, and leaves
 * the subscriptions and their removal to ValueBind.
 */
namespace Framework.UI;

/// <summary>Carries a value between a property and a component of another type, in each direction that has a conversion.</summary>
public sealed class ConvertBindField<TComponent, TData, TResult> : ValueBind<TData, TResult>
    where TComponent : class
{
    public void Reset(
        TComponent component,
        ObservableProperty<TData> property,
        Action<TResult>? fieldChangeCb = null,
        UiEvent<TResult>? componentEvent = null,
        Func<TData, TResult>? prop2CpntWrap = null,
        Func<TResult, TData>? cpnt2PropWrap = null
    )
    {
        if (prop2CpntWrap is not null)
        {
            // FirstAnswer, unlike FirstImplementer, also turns to the stock wrapper when the
            // component has the interface but returns null from it.
            fieldChangeCb ??= FirstAnswer(component, (IFieldChangeCb<TResult> side) => side.GetFieldChangeCb());
            Push(property, prop2CpntWrap, Needed(fieldChangeCb, component));
        }

        // Not an else, since both conversions may be given; Push and Pull then share the one
        // property.
        if (cpnt2PropWrap is not null)
        {
            componentEvent ??= FirstAnswer(component, (IComponentEvent<TResult> side) => side.GetComponentEvent());
            Pull(property, cpnt2PropWrap, Needed(componentEvent, component));
        }
    }
}
