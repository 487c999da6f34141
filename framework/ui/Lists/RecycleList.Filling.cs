namespace Framework.UI;

// What the owner calls when the data has changed.
public abstract partial class RecycleList
{
    private bool awaitsRefresh;

    /// <summary>Rebuilds the items so that the one at an offset comes first, or with a reversed list last.</summary>
    /// <param name="fillViewRect">Whether to start again from an earlier offset when the view is left part empty.</param>
    public void RefillCells(int offset = 0, bool fillViewRect = false)
    {
        if (prefabSource is null)
            return;

        Refill(offset, backwards: reverseDirection);
        float lack = ViewStretch.Length - ContentStretch.Length;
        if (fillViewRect && offset > 0 && lack > 0 && LinePitch > 0)
            Refill(Math.Max(0, offset - (int)Math.Ceiling(lack / LinePitch)), backwards: reverseDirection);
        PlaceContent(0);
    }

    /// <summary>Rebuilds the items so that the view ends an offset before the end of the list.</summary>
    /// <param name="alignStart">Whether the first live line is shown whole, rather than the last.</param>
    public void RefillCellsFromEnd(int offset = 0, bool alignStart = false)
    {
        if (prefabSource is null)
            return;

        Refill(offset, backwards: !reverseDirection);
        float excess = alignStart ? 0 : Math.Max(0, ContentStretch.Length - ViewStretch.Length);
        PlaceContent(reverseDirection ? -excess : excess);
    }

    /// <summary>Shows the live items anew and follows <see cref="totalCount"/>; a hidden list does so when it is shown.</summary>
    public void RefreshCells()
    {
        awaitsRefresh = !IsRunning;
        if (awaitsRefresh)
            return;

        if (LiveCount == 0)
        {
            RefillCells();
            return;
        }

        int latestStart = IsEndless ? int.MaxValue : Math.Max(0, TotalLines - CurrentLines) * contentConstraintCount;
        Reindex(Math.Min(itemTypeStart, latestStart));
        UpdateItems();
    }

    /// <summary>Returns every item object to the pool, and forgets all items.</summary>
    public void ClearCells()
    {
        if (prefabSource is null)
            return;

        totalCount = 0;
        RestartAt(0);
        ClearTempPool();
    }

    protected override void LateUpdate()
    {
        if (awaitsRefresh)
            RefreshCells();
        base.LateUpdate();
    }

    /// <summary>Fills the view from an offset off one end of the list, and from the other side of it if that runs out.</summary>
    private void Refill(int offset, bool backwards)
    {
        StopMovement();
        int edge = backwards ? totalCount - offset : offset;
        if (!IsEndless)
            edge = Math.Clamp(edge, 0, totalCount);
        RestartAt(IsEndless ? edge : edge - edge % contentConstraintCount);

        // Every line is measured with a gap after it, which the last one does not have.
        float unfilled = ViewStretch.Length + contentSpacing;

        // Going backwards, a line that the edge cuts through lies on the far side of where the list restarted.
        if (backwards && itemTypeEnd < edge)
            unfilled -= NewItemAtEnd();
        while (unfilled > 0 && (backwards ? NewItemAtStart() : NewItemAtEnd()) is > 0 and var size)
            unfilled -= size;
        while (unfilled > 0 && (backwards ? NewItemAtEnd() : NewItemAtStart()) is > 0 and var size)
            unfilled -= size;
        ClearTempPool();
    }

    /// <summary>Puts the content this far past its anchor, towards the start of the list.</summary>
    private void PlaceContent(float distance) => Rebase(GetVector(distance - GetDimension(Content.AnchoredPosition)));
}
