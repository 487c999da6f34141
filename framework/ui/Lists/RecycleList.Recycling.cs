namespace Framework.UI;

// Keeping the live lines under the view as the content moves.
public abstract partial class RecycleList
{
    protected override void MoveContent(Vector2 anchoredPosition) => SetContentAnchoredPosition(anchoredPosition);

    private void SetContentAnchoredPosition(Vector2 position)
    {
        Content.AnchoredPosition = position;
        UpdateItems();
    }

    private void UpdateItems()
    {
        if (prefabSource is null)
            return;

        JumpToView();
        var (view, padding, before) = (ViewStretch, Padding, (itemTypeStart, itemTypeEnd));
        float start = ContentStretch.Start + padding.Start;
        float end = ContentStretch.End - padding.End;
        while (view.End < end - threshold && DeleteItemAtEnd() is > 0 and var size)
            end -= size;
        while (view.Start > start + threshold && DeleteItemAtStart() is > 0 and var size)
            start += size;
        while (view.End > end && NewItemAtEnd() is > 0 and var size)
            end += size;
        while (view.Start < start && NewItemAtStart() is > 0 and var size)
            start -= size;

        if (before != (itemTypeStart, itemTypeEnd))
            ClearTempPool();
    }

    /// <summary>When the view has left the live lines altogether, moves them there without visiting those between.</summary>
    private void JumpToView()
    {
        var (view, content, pitch) = (ViewStretch, ContentStretch, LinePitch);
        if (pitch <= 0 || (view.Start <= content.End && view.End >= content.Start))
            return;

        int lines = (int)Math.Floor((view.Start - content.Start) / pitch);
        if (!IsEndless)
            lines = Math.Clamp(lines, -StartLine, Math.Max(0, totalCount - itemTypeEnd) / contentConstraintCount);
        if (lines == 0)
            return;

        Reindex(itemTypeStart + lines * contentConstraintCount);
        Rebase(-GetVector(lines * pitch));
    }

    /// <summary>Gives the live lines, where they stand, the items from an index on; those left without any go.</summary>
    private void Reindex(int firstIndex)
    {
        var (lines, position) = (CurrentLines, Content.AnchoredPosition);
        RestartAt(firstIndex);
        for (int line = 0; line < lines; line++)
            NewItemAtEnd();
        Rebase(position - Content.AnchoredPosition);
        ClearTempPool();
    }
}
