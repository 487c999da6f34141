using System.Collections.Specialized;

namespace Framework.UI;

/// <summary>Keeps a component in step with a list; one that cannot show a list is cloned for each item instead.</summary>
public sealed class BindList<TComponent, TVm> : BaseBind
    where TComponent : class
{
    private const int NoIndex = -1;

    private ObservableList<TVm>? _list;
    private ListChangeHandler<TVm>? handler;
    private IListFollower<TVm>? clones;

    public void Reset(
        TComponent component,
        ObservableList<TVm> list,
        Action<TComponent, TVm>? onCreate,
        Action<TComponent, TVm>? onDestroy
    )
    {
        // Found anew each time: a recycled bind may be given another component, and callbacks for another model.
        var bindList = FirstImplementer<IBindList<TVm>>(component) ?? CloneFor(component, onCreate, onDestroy);
        Log.Assert(bindList is not null, $"can not find IBindList of {component}");
        (_list, handler) = (list, bindList?.GetBindListFunc());
        if (handler is null)
            return;

        list.AddListener(handler);
        handler(NotifyCollectionChangedAction.Reset, default!, NoIndex);
        list.Replay(handler);
    }

    public override void ClearView()
    {
        clones?.RemoveAll();
        clones = null;
    }

    public override void Clear()
    {
        if (handler is not null)
            _list?.RemoveListener(handler);
    }

    private DefaultBindList<Component, TVm>? CloneFor(
        TComponent component,
        Action<TComponent, TVm>? onCreate,
        Action<TComponent, TVm>? onDestroy
    )
    {
        var cloner = component is Component ? DefaultBindList.Create(component, onCreate, onDestroy) : null;
        clones = cloner;
        return cloner;
    }
}
