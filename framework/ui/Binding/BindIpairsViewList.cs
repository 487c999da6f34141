namespace Framework.UI;

/// <summary>Gives each existing child of a root the list item of its index, once; a child without an item is hidden.</summary>
public sealed class BindIpairsViewList<TVm, TView> : ViewListBind<TView>
    where TVm : ViewModel
    where TView : View
{
    private const string IndexMark = "[?]";

    private readonly List<View> _views = [];

    /// <param name="itemName">What the children are called, such as "skill[?]".</param>
    public void Reset(ObservableList<TVm> list, string itemName, Transform root)
    {
        Log.Assert(itemName.Contains(IndexMark, StringComparison.Ordinal), itemName + " not match (skill[?]) pattern.");
        foreach (var child in root.Children.ToArray())
        {
            bool isView = viewType.IsAssignableTo(typeof(View));
            Log.Assert(isView, child.Name + " must have view component", child);
            if (isView)
                _views.Add(View.AttachNew(viewType, child.SceneObject));
        }

        foreach (var (index, view) in _views.Index())
        {
            view.Visible(index < list.Count);
            view.SetVm(list.ElementAtOrDefault(index));
        }
    }

    public override void ClearView()
    {
        foreach (var view in _views)
            view.End();
        _views.Clear();
    }

    public override void Clear() { }
}
