namespace Framework.UI;

// Adding and removing one line; each operation gives the length that it added or removed, or 0.
// The content's children are the objects parked at the start, the live items in order, and those parked at the end.
public abstract partial class RecycleList
{
    private const float LinesOfMargin = 1.5f;

    private int deletedItemTypeStart;
    private int deletedItemTypeEnd;

    /// <summary>How far a line may lie outside the view before it is recycled; it grows with the largest line.</summary>
    public float threshold { get; private set; }

    private bool IsMoving => IsDragging || Velocity != Vector2.Zero;

    private int LastLivePlace => Content.ChildCount - deletedItemTypeEnd - 1;

    private float NewItemAtStart()
    {
        if (!IsEndless && itemTypeStart < contentConstraintCount)
            return 0;

        float size = 0;
        for (int i = 0; i < contentConstraintCount; i++)
        {
            var item = GetFromTempPool();
            item.SiblingIndex = deletedItemTypeStart;
            size = Math.Max(size, Fill(item, --itemTypeStart));
        }

        if (!reverseDirection)
            Rebase(GetVector(size));
        return size;
    }

    private float NewItemAtEnd()
    {
        int inLastLine = LiveCount % contentConstraintCount;
        float size = 0;
        for (int i = inLastLine; i < contentConstraintCount && (IsEndless || itemTypeEnd < totalCount); i++)
        {
            var item = GetFromTempPool();
            item.SiblingIndex = LastLivePlace;
            size = Math.Max(size, Fill(item, itemTypeEnd++));
        }

        // Completing a line makes the content no longer.
        if (reverseDirection && inLastLine == 0)
            Rebase(-GetVector(size));
        return size;
    }

    private float DeleteItemAtStart()
    {
        // Near an end the lines behind are kept, since the spring is about to bring them back.
        if (IsMoving && !IsEndless && itemTypeEnd >= totalCount - contentConstraintCount)
            return 0;

        float size = 0;
        for (int left = Math.Min(contentConstraintCount, LiveCount); left > 0; left--, itemTypeStart++)
        {
            size = Math.Max(size, GetSize((UiRect)Content.Child(deletedItemTypeStart)));
            ReturnToTempPool(fromStart: true);
        }
        if (!reverseDirection)
            Rebase(-GetVector(size));
        return size;
    }

    private float DeleteItemAtEnd()
    {
        if (LiveCount == 0 || (IsMoving && !IsEndless && itemTypeStart < contentConstraintCount))
            return 0;

        float size = 0;
        for (int left = (LiveCount - 1) % contentConstraintCount + 1; left > 0; left--, itemTypeEnd--)
        {
            size = Math.Max(size, GetSize((UiRect)Content.Child(LastLivePlace)));
            ReturnToTempPool(fromStart: false);
        }

        if (reverseDirection)
            Rebase(GetVector(size));
        return size;
    }

    /// <summary>Has the owner fill an object, and measures the outcome.</summary>
    private float Fill(UiRect item, int index)
    {
        OnItemShow?.Invoke(item, index);
        Layout.Rebuild(item);
        float size = GetSize(item);
        threshold = Math.Max(threshold, size * LinesOfMargin);
        return size;
    }

    /// <summary>A parked object or else one from the pool; the caller moves it to its place among the children.</summary>
    private UiRect GetFromTempPool()
    {
        if (deletedItemTypeStart > 0)
        {
            deletedItemTypeStart--;
            return (UiRect)Content.Child(0);
        }

        if (deletedItemTypeEnd > 0)
        {
            deletedItemTypeEnd--;
            return (UiRect)Content.Child(Content.ChildCount - 1);
        }

        // A list may be filled before it is first active, and so before its creation hook.
        prefabSource!.Init(this);
        var item = prefabSource.GetObject().Require<UiRect>();
        item.SetParent(Content, keepWorldPose: false);
        return item;
    }

    /// <summary>Parks the live objects at one end, where they stay until they are reused or the pool is cleared.</summary>
    private void ReturnToTempPool(bool fromStart, int count = 1)
    {
        if (fromStart)
            deletedItemTypeStart += count;
        else
            deletedItemTypeEnd += count;
    }

    /// <summary>Parks every object, and leaves the list without live items at an index.</summary>
    private void RestartAt(int index)
    {
        ReturnToTempPool(fromStart: true, Content.ChildCount - deletedItemTypeStart - deletedItemTypeEnd);
        itemTypeStart = itemTypeEnd = index;
    }

    /// <summary>Returns the objects that are still parked to the pool, and lays the live ones out.</summary>
    private void ClearTempPool()
    {
        for (; deletedItemTypeStart > 0; deletedItemTypeStart--)
            prefabSource!.ReturnObject(Content.Child(0));
        for (; deletedItemTypeEnd > 0; deletedItemTypeEnd--)
            prefabSource!.ReturnObject(Content.Child(Content.ChildCount - 1));
        Layout.Rebuild(Content);
    }
}
