namespace Framework.UI;

/// <summary>A bind that shows each item of a list in a view of its own, and ends those views when it is cleared.</summary>
public abstract class ViewListBind<TView> : BaseBind
    where TView : View
{
    protected Type viewType { get; private set; } = typeof(TView);

    /// <summary>Replaces the class of the item views that are made from now on.</summary>
    public void SetViewType(Type type) => viewType = type;
}
