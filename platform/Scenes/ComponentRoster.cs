namespace Platform.Scenes;

/// <summary>The running components of one kind, in order of arrival, for a system that visits them every frame.</summary>
/// <remarks>Members may join and leave during a visit: leavers are skipped, and joiners wait for the next.</remarks>
public sealed class ComponentRoster<T>
    where T : Component
{
    private readonly List<T?> members = [];
    private readonly Dictionary<T, int> places = [];
    private int visits;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out int place))
            return;

        members[place] = null;
        CloseGaps();
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (visits > 0 || members.Count < places.Count * 2 + 16)
            return;

        members.RemoveAll(static member => member is null);
        for (int i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }

    public ref struct Enumerator
    {
        private readonly ComponentRoster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(ComponentRoster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            roster.visits++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose()
        {
            roster.visits--;
            roster.CloseGaps();
        }
    }
}
