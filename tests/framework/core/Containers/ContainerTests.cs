/*
 * Checks how ForDictionary, DoubleMap and MultiMap treat order, duplicates and missing keys, and
 * when the convert and filter enumerators read and reset their source. ForDictionary refuses
 * GetEnumerator, so Walk turns one into text such as a1b2 through Foreach, and the tests compare
 * these texts. Unresettable throws from Reset but counts the call, which shows when an adapter
 * tries to reset what it wraps.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Framework.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void A_for_dictionary_is_walked_in_the_order_its_keys_came()
    {
        var map = new ForDictionary<char, int>
        {
            ['b'] = 1,
            ['a'] = 2,
            ['c'] = 3,
        };
        // Adding a key that is present replaces its value and keeps its place; removing it first,
        // as below, sends it to the end.
        map.Add('a', 4);
        var copy = new ForDictionary<char, int>(map);
        map.Remove('a');
        ((IDictionary)map).Add('a', 5);

        Assert.Equal(("b1a4c3", "b1c3a5"), (Walk(copy), Walk(map)));
        List<int> seen = [];
        // A callback that returns true ends the walk: 1 gives false, 3 gives true, and 5 is not
        // reached.
        map.ForeachValue(value => seen.TryAdd(value) && value == 3);
        Assert.Equal([1, 3], seen);
        // Removing while walking shifts the later keys down. From b, c, a the walk removes b,
        // finds a at the second place and removes it too, so c is skipped and stays.
        map.ForeachKey(key =>
        {
            map.Remove(key);
        });
        Assert.Equal("c3", Walk(map));
    }

    [Fact]
    public void A_for_dictionary_refuses_enumeration_absent_keys_and_second_pairs_and_stays_whole()
    {
        var map = new ForDictionary<char, int> { ['a'] = 1 };

        Assert.Equal("使用For来代替", Record.Exception(map.GetEnumerator).Message);
        Assert.Equal("not exist key :z", Assert.Throws<KeyNotFoundException>(() => map.Remove('z')).Message);
        // Unlike Add with a separate key and value, adding a pair throws if the key is present,
        // and removing a pair needs its value to match as well.
        Assert.Throws<ArgumentException>(() => map.Add(KeyValuePair.Create('a', 2)));
        Assert.False(map.Remove(KeyValuePair.Create('a', 2)));
        map['b'] = 2;
        Assert.Equal("a1b2", Walk(map));
    }

    [Fact]
    public void A_double_map_stays_one_to_one()
    {
        var map = new DoubleMap<int, string>();
        // The pairs (2, x) and (1, z) are ignored because x and 1 are taken, and (3, null) because
        // of its null; 2 is still free for y.
        foreach (var (key, value) in new[] { (1, "x"), (2, "x"), (1, "z"), (3, null), (2, "y") })
            map.Add(key, value);

        Assert.Equal(["x", "y"], map.Values);
        // True although 1 is paired with x, so Contains doesn't check that the two belong
        // together.
        Assert.True(map.Contains(1, "y"));
        map.RemoveByValue("x");
        Assert.Equal((null, 2, 0), (map.GetValueByKey(1), map.GetKeyByValue("y"), map.GetKeyByValue(null)));
    }

    [Fact]
    public void A_multi_map_sorts_its_keys_and_drops_one_with_its_last_value()
    {
        var map = new MultiMap<int, char>
        {
            { 5, 'a' },
            { 5, 'a' },
            { 3, 'b' },
        };
        Assert.Equal([3, 5], map.Keys);
        Assert.Equal("aa", map.GetAll(5));

        Assert.Equal((true, true, false), (map.Remove(5, 'a'), map.Remove(5, 'a'), map.Remove(5, 'a')));
        Assert.Equal([3], map.Keys);
        Assert.Equal(('b', '\0'), (map.GetOne(3), map.GetOne(5)));
    }

    [Fact]
    public void Adapters_draw_only_what_is_asked_for_and_disposing_rewinds_the_source()
    {
        List<int> numbers = [1, 2, 3, 4, 5];
        // Going through AsReadOnly gives a reference-type enumerator. The list's own is a struct,
        // which would be copied when passed on, and source.Current would not follow the adapters.
        var source = numbers.AsReadOnly().GetEnumerator();
        var tens = new ConvertEnumerator<int, int>(new FilterEnumerator<int>(source, n => n % 2 == 0), n => n * 10);

        Assert.Equal((true, 20, 2), (tens.MoveNext(), tens.Current, source.Current));
        // The second step stops at 4; the third rejects 5 and ends, while Current keeps the last
        // value, 40.
        Assert.Equal((true, false, 40), (tens.MoveNext(), tens.MoveNext(), tens.Current));
        tens.Dispose();

        // Starts again from 1, because disposing tens has reset the shared source.
        var untyped = new ConvertEnumerator(new FilterEnumerator(source, n => n is < 3), n => $"#{n}");
        Assert.Equal(["#1", "#2"], untyped.Cast<string>());
    }

    [Fact]
    public void Only_disposing_an_adapter_resets_its_source_never_dropping_it()
    {
        using var source = new Unresettable();
        Drop(source);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(0, source.Resets);

        var adapter = new FilterEnumerator<int>(source, _ => true);
        // The failed Reset still leaves the adapter disposed, so the second Dispose does nothing
        // and the count stays at 1.
        Assert.Throws<NotSupportedException>(adapter.Dispose);
        adapter.Dispose();
        Assert.Equal(1, source.Resets);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the adapters, and the collector is
    /// free to finalize them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Drop(IEnumerator<int> source) =>
        new ConvertEnumerator<int, int>(new FilterEnumerator<int>(source, _ => true), n => n).MoveNext();

    private static string Walk(ForDictionary<char, int> map)
    {
        string text = "";
        map.Foreach((key, value) => text += $"{key}{value}");
        return text;
    }

    private sealed class Unresettable : IEnumerator<int>
    {
        public int Resets { get; private set; }

        public int Current => 0;

        object IEnumerator.Current => Current;

        public bool MoveNext() => true;

        /// <summary>
        /// The count goes up while the message is being built, before the throw.
        /// </summary>
        public void Reset() => throw new NotSupportedException($"Reset number {++Resets}.");

        public void Dispose() { }
    }
}
