namespace Framework.UI;

/// <summary>A list item's model that chooses its row template; any other model has the tag 0.</summary>
public interface IBindMulView
{
    int Tag { get; set; }
}

/// <summary>Keeps one view, on a copy of a template, for each item of a list that has the wrapper's tag.</summary>
/// <remarks>The root's children at construction are its templates; the rows follow them, in the list's order.</remarks>
public sealed class ViewWrapper : BaseWrapper<View>, IBindList<ViewModel>, IListFollower<ViewModel>
{
    private readonly Transform _content;
    private readonly View _item;
    private readonly SceneObject _template;
    private readonly int templateCount;

    // One entry for every item, also for those of other tags, so that the list's indexes hold here.
    private readonly List<(int Tag, View? View)> existViews = [];
    private int _tag;

    /// <param name="view">Its class is the class of every row's view.</param>
    /// <param name="index">Which of the root's children is the template.</param>
    public ViewWrapper(View view, Transform root, int index = 0)
        : base(view, view)
    {
        Log.Assert(root.ChildCount == 1, "_content.childCount 只能有一个");
        (_content, _item, templateCount) = (root, view, root.ChildCount);
        _template = root.Child(index).SceneObject.ActiveHide();
    }

    public void SetTag(int tag) => _tag = tag;

    public ListChangeHandler<ViewModel> GetBindListFunc() => ((IListFollower<ViewModel>)this).Follow;

    void IListFollower<ViewModel>.Insert(int index, ViewModel item) => Insert(index, item);

    void IListFollower<ViewModel>.Remove(int index, ViewModel item) => RemoveAt(index);

    void IListFollower<ViewModel>.Replace(int index, ViewModel item)
    {
        if (existViews[index].View is { } row && TagOf(item) == _tag)
        {
            row.SetVm(item);
            return;
        }

        RemoveAt(index);
        Insert(index, item);
    }

    void IListFollower<ViewModel>.RemoveAll()
    {
        while (existViews.Count > 0)
            RemoveAt(existViews.Count - 1);
    }

    private static int TagOf(ViewModel? item) => (item as IBindMulView)?.Tag ?? 0;

    private void Insert(int index, ViewModel item)
    {
        int tag = TagOf(item);
        existViews.Insert(index, (tag, null));
        if (tag != _tag)
            return;

        var obj = _template.Clone(_content);
        obj.Transform.SiblingIndex = templateCount + existViews.Take(index).Count(entry => HasRow(entry.Tag));
        var row = View.AttachNew(_item.GetType(), obj.ActiveShow());
        existViews[index] = (tag, row);
        row.SetVm(item);
        row.Show();
    }

    // Where a root has several templates, each has a wrapper whose tag is its place.
    private bool HasRow(int tag) => tag == _tag || (templateCount > 1 && tag >= 0 && tag < templateCount);

    private void RemoveAt(int index)
    {
        var row = existViews[index].View;
        existViews.RemoveAt(index);
        row?.Dispose();
        row?.Go.DestroyNow();
    }
}
