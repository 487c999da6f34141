using System.Collections;

namespace Platform;

/// <summary>The latest entries of a record, oldest first. It forgets the oldest, so a long run does not grow it.</summary>
public sealed class History<T>(int capacity = 2048) : IReadOnlyCollection<T>
{
    private readonly Queue<T> entries = new();

    public int Count => entries.Count;

    public void Add(T entry)
    {
        if (entries.Count == capacity)
            entries.Dequeue();
        entries.Enqueue(entry);
    }

    public void Clear() => entries.Clear();

    public IEnumerator<T> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
