using System.Collections.Specialized;

namespace Framework.UI;

/// <summary>Keeps one row for each item of a list under a root, whose children are the row templates, by tag.</summary>
public sealed class BindViewList<TVm, TView> : ViewListBind<TView>
    where TVm : ViewModel
    where TView : View
{
    private readonly List<IListFollower<ViewModel>> _wrappers = [];
    private ObservableList<TVm>? _list;

    public void Reset(ObservableList<TVm> list, Transform root)
    {
        for (int tag = 0; tag < root.ChildCount; tag++)
        {
            var wrapper = new ViewWrapper((View)ReflectionHelper.CreateInstance(viewType), root, tag);
            wrapper.SetTag(tag);
            _wrappers.Add(wrapper);
        }

        _list = list;
        list.AddListener(OnItemChanged);
        list.Replay(OnItemChanged);
    }

    /// <summary>Removes the rows, so that the root holds only its templates again.</summary>
    public override void ClearView()
    {
        foreach (var wrapper in _wrappers)
            wrapper.RemoveAll();
        _wrappers.Clear();
    }

    public override void Clear() => _list?.RemoveListener(OnItemChanged);

    private void OnItemChanged(NotifyCollectionChangedAction type, TVm item, int index)
    {
        foreach (var wrapper in _wrappers)
            wrapper.Follow(type, item, index);
    }
}
