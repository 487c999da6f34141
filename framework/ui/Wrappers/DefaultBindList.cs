namespace Framework.UI;

/// <summary>Makes cloning list handlers whose callbacks are typed for any class.</summary>
public static class DefaultBindList
{
    public static DefaultBindList<Component, TVm> Create<TObject, TVm>(
        TObject component,
        Action<TObject, TVm>? onCreate,
        Action<TObject, TVm>? onDestroy
    )
        where TObject : class
    {
        Log.Assert(
            typeof(TObject).IsAssignableTo(typeof(Component)),
            "typeof(TObject) Is not SubclassOf(typeof(Component))"
        );
        return new((component as Component)!, Adapt(onCreate), Adapt(onDestroy));

        static Action<Component, TVm> Adapt(Action<TObject, TVm>? callback) =>
            (item, vm) => callback?.Invoke((item as TObject)!, vm);
    }
}

/// <summary>Keeps one clone of a template component, beside it, for each item of a list.</summary>
public sealed class DefaultBindList<TComponent, TVm>(
    TComponent template,
    Action<TComponent, TVm>? onCreate,
    Action<TComponent, TVm>? onDestroy
) : IBindList<TVm>, IListFollower<TVm>
    where TComponent : Component
{
    private readonly List<TComponent> _allObj = [];
    private readonly Transform? _parent = template?.Transform.Parent;
    private readonly Action<TComponent, TVm>? _onCreate = onCreate;
    private readonly Action<TComponent, TVm>? _onDestroy = onDestroy;

    public ListChangeHandler<TVm> GetBindListFunc() => ((IListFollower<TVm>)this).Follow;

    void IListFollower<TVm>.Insert(int index, TVm item)
    {
        var next = index == _allObj.Count ? null : _allObj[index];

        // The template may be any one of several components of its kind on its object.
        int place = template.SceneObject.Components.IndexOf<Component>(template, ReferenceEqualityComparer.Instance);
        var clone = (TComponent)template.SceneObject.Clone(_parent).Components[place];
        if (next is not null)
            clone.Transform.SiblingIndex = next.Transform.SiblingIndex;
        _allObj.Insert(index, clone);
        _onCreate?.Invoke(clone, item);
    }

    void IListFollower<TVm>.Remove(int index, TVm item)
    {
        _onDestroy?.Invoke(_allObj[index], item);
        Discard(_allObj[index]);
        _allObj.RemoveAt(index);
    }

    void IListFollower<TVm>.Replace(int index, TVm item) => Log.Warning("default bind list not support replace");

    void IListFollower<TVm>.RemoveAll()
    {
        _allObj.ForEach(Discard);
        _allObj.Clear();
    }

    // Hidden at once, or it would keep its room in the layout until the end of the frame.
    private static void Discard(TComponent clone) => clone.SceneObject.ActiveHide().Destroy();
}
