using System.Collections;

namespace Framework.UI;

/// <summary>Shows a list in a <see cref="RecycleList"/>, with one view for each cell rather than for each item.</summary>
public sealed class BindLoopViewList<TVm, TView> : ViewListBind<TView>
    where TVm : ViewModel
    where TView : View
{
    private readonly Dictionary<Transform, View> itemTrans2View = [];
    private ObservableList<TVm> itemsVm = null!;
    private RecycleList recycleList = null!;
    private Routine? delayRefreshCoroutine;

    public void Reset(ObservableList<TVm> items, RecycleList list)
    {
        (itemsVm, recycleList) = (items, list);
        items.AddListener(OnListChanged);
        list.totalCount = items.Count;
        list.OnItemShow += OnItemChanged;
        list.RefillCells();
    }

    public override void ClearView()
    {
        recycleList.OnItemShow -= OnItemChanged;
        foreach (var view in itemTrans2View.Values)
            view.End();
        itemTrans2View.Clear();
    }

    public override void Clear()
    {
        itemsVm.RemoveListener(OnListChanged);
        Executors.StopCoroutine(delayRefreshCoroutine);
    }

    private void OnItemChanged(Transform cell, int index)
    {
        // Until the refresh that is due, the scroll list may still count items that have been removed.
        if (index >= itemsVm.Count)
            return;

        if (!itemTrans2View.TryGetValue(cell, out var view))
            itemTrans2View[cell] = view = View.AttachNew(viewType, cell.SceneObject);
        view.SetVm(itemsVm[index]);
    }

    private void OnListChanged(List<TVm> items)
    {
        if (delayRefreshCoroutine is not { IsDone: false })
            delayRefreshCoroutine = Executors.RunOnCoroutineReturn(RefreshNextFrame());
    }

    private IEnumerator RefreshNextFrame()
    {
        yield return null;

        // Cleared first, so that a change made by a row during the refresh gets a refresh of its own.
        delayRefreshCoroutine = null;
        recycleList.totalCount = itemsVm.Count;
        recycleList.RefreshCells();
    }
}
