using System.Collections.Specialized;

namespace Framework.UI;

/// <summary>The four edits by which something keeps in step with a list.</summary>
internal interface IListFollower<in T>
{
    void Insert(int index, T item);

    void Remove(int index, T item);

    void Replace(int index, T item);

    void RemoveAll();

    /// <summary>Turns a list's notification into the edit that it stands for.</summary>
    sealed void Follow(NotifyCollectionChangedAction type, T item, int index)
    {
        switch (type)
        {
            case NotifyCollectionChangedAction.Add:
                Insert(index, item);
                break;
            case NotifyCollectionChangedAction.Remove:
                Remove(index, item);
                break;
            case NotifyCollectionChangedAction.Replace:
                Replace(index, item);
                break;
            case NotifyCollectionChangedAction.Reset:
                RemoveAll();
                break;
            case NotifyCollectionChangedAction.Move:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
