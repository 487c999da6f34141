namespace Framework.UI;

/// <summary>A view's bind factory, which also binds lists of view models to views.</summary>
public sealed class UIBindFactory(View view) : BindFactory(view)
{
    /// <summary>One row for each item, copied from the root's child.</summary>
    public void BindViewList<TVm, TView>(ObservableList<TVm> list, Transform root)
        where TVm : ViewModel
        where TView : View => Make<BindViewList<TVm, TView>>().Reset(list, root);

    /// <summary>One row for each item in sight, however long the list.</summary>
    public void BindViewList<TVm, TView>(ObservableList<TVm> list, RecycleList recycleList)
        where TVm : ViewModel
        where TView : View => Make<BindLoopViewList<TVm, TView>>().Reset(list, recycleList);

    /// <summary>One item for each of the root's existing children.</summary>
    public void BindIpairs<TVm, TView>(ObservableList<TVm> list, Transform root, string pattern)
        where TVm : ViewModel
        where TView : View => Make<BindIpairsViewList<TVm, TView>>().Reset(list, pattern, root);

    public void BindDropDown(
        Dropdown dropdown,
        ObservableProperty<int> property,
        ObservableList<DropdownOption> listProperty
    )
    {
        // The options come first, since a dropdown limits its index to the options that it has.
        BindList(dropdown, listProperty);
        TwoWayBind(dropdown, property);
    }
}
