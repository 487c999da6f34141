/*
 * Checks what the observable property, list and dictionary announce, and when. Listeners write
 * each announcement into the heard list as text, and a test compares the whole list at its end, so
 * a missing, extra or misplaced event fails alike.
 */
using System.Collections;
using Framework.UI;

namespace Framework.Tests;

public sealed class ObservableTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_property_tells_its_value_at_once_and_then_only_real_changes()
    {
        var name = new ObservableProperty<string>("ab");
        var handle = name.AddListener(heard.Add);

        // A new instance with equal characters: values are compared by content, so nothing is
        // announced. "d" is then set silently and is heard through ForceTrigger.
        name.Value = new string(['a', 'b']);
        name.Value = "c";
        ((IObservable)name).InitValueWithoutCb("d");
        ((IObservable)name).ForceTrigger();
        handle.Clear();
        name.Value = "e";

        Assert.Equal(["ab", "c", "d"], heard);
        Assert.Throws<InvalidCastException>(() => ((IObservable)name).InitValueWithoutCb(1));
    }

    [Fact]
    public void A_list_announces_a_removal_before_it_and_every_other_change_after()
    {
        var list = new ObservableList<string>(["a", "b"]);
        list.AddListener((type, item, index) => heard.Add($"{type} {item} {index}"));
        // Added second because it extends the entry that the first listener has just written. The
        // count it sees shows whether the change has already happened.
        list.AddListener(items => heard[^1] += $" of {items.Count}");

        list.Add("c");
        list.Insert(0, "d");
        // The item is already "a", yet a list announces the replacement, unlike a property.
        list[1] = "a";
        Assert.True(list.Remove("b"));
        Assert.False(list.Remove("b"));
        // A reset reports the number of items dropped in place of an index, 3 and then 0, and is
        // announced even for an empty list.
        list.Clear();
        list.Clear();

        Assert.Equal(
            ["Add c 2 of 3", "Add d 0 of 4", "Replace a 1 of 4", "Remove b 2 of 4", "Reset  3 of 0", "Reset  0 of 0"],
            heard
        );
    }

    [Fact]
    public void A_dictionary_announces_only_what_changes_it()
    {
        var stock = new ObservableDictionary<string, int>();
        stock.AddListener((type, added, old) => heard.Add($"{type} {added} {old}"));

        stock.Clear();
        stock["a"] = 1;
        stock["a"] = 1;
        ((IDictionary)stock)["a"] = 2;
        Assert.Throws<ArgumentException>(() => stock.Add("a", 3));
        // The key alone decides: the pair says 99 and the stored value is 2, yet the entry goes.
        Assert.True(stock.Remove(KeyValuePair.Create("a", 99)));
        Assert.False(stock.Remove("a"));

        Assert.Equal(["Add [a, 1] [, 0]", "Replace [a, 2] [a, 1]", "Remove [, 0] [a, 2]"], heard);
        // Reading a missing key gives the default value and does not throw.
        Assert.Equal(0, stock["a"]);
    }

    [Fact]
    public void A_range_keeps_the_key_comparer_and_is_added_whole_or_not_at_all()
    {
        var stock = new ObservableDictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        stock.AddListener((_, added, _) => heard.Add(added.Key));

        stock.AddRange(new Dictionary<string, int> { ["gold"] = 1, ["wood"] = 2 });
        // "GOLD" clashes with a stored key, "IRON" with "iron" in the same range, as the stock
        // ignores case and the range does not. In both cases "iron" must not stay behind.
        foreach (string clash in new[] { "GOLD", "IRON" })
        {
            var more = new Dictionary<string, int> { ["iron"] = 3, [clash] = 4 };
            Assert.Throws<ArgumentException>(() => stock.AddRange(more));
        }

        Assert.Equal((2, 2), (stock["WOOD"], stock.Count));
        Assert.Equal(["gold", "wood"], heard);
    }
}
