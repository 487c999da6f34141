/*
 * Wraps a list and reports its changes to two kinds of listener: one gets the action, item and
 * index, the other the whole inner list. Public calls that change the list lead to AddItem,
 * InsertItem, RemoveItem, SetItem or ClearItems, which work under the lock and announce through
 * OnCollectionChanged. Listeners thus run with the lock held, and a change from another thread
 * waits until they return.
 */
using System.Collections;
using System.Collections.Specialized;

namespace Framework.UI;

/// <summary>Hears one change of a list. For a reset there is no item, and the index is the number of items removed.</summary>
public delegate void ListChangeHandler<T>(NotifyCollectionChangedAction type, T item, int index);

/// <summary>A list that tells its listeners about every change: a removal just before it, any other just after.</summary>
/// <remarks>Changes and their notifications run under one re-entrant lock; reads take none.</remarks>
public class ObservableList<T> : IList<T>, IObservable
{
    private readonly Lock _locker = new();
    private List<T> _items;

    public ObservableList() => _items = [];

    public ObservableList(int capacity) => _items = new(capacity);

    public ObservableList(IEnumerable<T> collection) => _items = new(collection);

    private event ListChangeHandler<T>? CollectionChanged;

    private event Action<List<T>>? ListUpdateChanged;

    public int Count => _items.Count;

    public bool IsReadOnly => false;

    object IObservable.RawValue => _items;

    Type IObservable.RawType => _items.GetType();

    public T this[int index]
    {
        get => _items[index];
        set => SetItem(index, value);
    }

    /// <summary>The inner list itself; nobody hears of changes made through it.</summary>
    public static implicit operator List<T>(ObservableList<T> list) => list._items;

    public void Add(T item) => AddItem(item);

    public void Insert(int index, T item) => InsertItem(index, item);

    public void RemoveAt(int index) => RemoveItem(index);

    public void Clear() => ClearItems();

    public bool Remove(T item)
    {
        // Held from the search to the removal, so that no other thread's change shifts the index
        // in between. RemoveItem enters the lock again, which the same thread may do.
        lock (_locker)
        {
            int index = _items.IndexOf(item);
            if (index >= 0)
                RemoveItem(index);
            return index >= 0;
        }
    }

    public bool Contains(T item) => _items.Contains(item);

    public int IndexOf(T item) => _items.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    public void AddListener(ListChangeHandler<T> listener) => CollectionChanged += listener;

    public void RemoveListener(ListChangeHandler<T> listener) => CollectionChanged -= listener;

    public void AddListener(Action<List<T>> listener) => ListUpdateChanged += listener;

    public void RemoveListener(Action<List<T>> listener) => ListUpdateChanged -= listener;

    public void ClearListener() => (CollectionChanged, ListUpdateChanged) = (null, null);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IObservable.AddListener(Action<object?> listener) => ListUpdateChanged += items => listener(items);

    /// <summary>
    /// Listeners stay and are handed the new list from the next change on; it is held, not copied.
    /// </summary>
    void IObservable.InitValueWithoutCb(object? val) => _items = (List<T>)val!;

    void IObservable.ForceTrigger() => throw new NotSupportedException("List not support force trigger");

    /// <summary>Tells one handler of every item there is, as if each had just been added.</summary>
    internal void Replay(ListChangeHandler<T> handler)
    {
        // Count is read again on each pass, so items that the handler appends are visited too.
        for (int i = 0; i < Count; i++)
            handler(NotifyCollectionChangedAction.Add, _items[i], i);
    }

    private void AddItem(T item)
    {
        // Count is read inside the lock, or another thread's insertion could come between and the
        // item would not land at the end.
        lock (_locker)
            InsertItem(_items.Count, item);
    }

    private void InsertItem(int index, T item)
    {
        lock (_locker)
        {
            // An index outside 0 to Count throws here, before anyone is told.
            _items.Insert(index, item);
            OnCollectionChanged(NotifyCollectionChangedAction.Add, item, index);
        }
    }

    private void RemoveItem(int index)
    {
        lock (_locker)
        {
            // Reading the item first makes a bad index throw before anyone is told. When index 1
            // of three items is removed, listeners still find the item at 1 and a Count of 3.
            OnCollectionChanged(NotifyCollectionChangedAction.Remove, _items[index], index);
            _items.RemoveAt(index);
        }
    }

    private void SetItem(int index, T item)
    {
        lock (_locker)
        {
            _items[index] = item;
            // An equal item is announced too, and the one it replaced is not passed on.
            OnCollectionChanged(NotifyCollectionChangedAction.Replace, item, index);
        }
    }

    private void ClearItems()
    {
        lock (_locker)
        {
            // Taken before the list is emptied: clearing three items reports 3, and clearing an
            // empty list still announces a reset, with 0.
            int count = _items.Count;
            _items.Clear();
            OnCollectionChanged(NotifyCollectionChangedAction.Reset, default!, count);
        }
    }

    private void OnCollectionChanged(NotifyCollectionChangedAction type, T item, int index)
    {
        CollectionChanged?.Invoke(type, item, index);
        ListUpdateChanged?.Invoke(_items);
    }
}
