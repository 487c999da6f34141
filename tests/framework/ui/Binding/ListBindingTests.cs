/*
 * Checks how UIBindFactory keeps views in step with an ObservableList: by cloning templates, by
 * filling children that already exist, or through a recycling list. Row is the model, and RowView
 * binds its Name to a Label, so the texts below a parent show the order of the views and the model
 * behind them. Writing "stale" to a row that was let go shows whether some view still listens to
 * it.
 */
using Framework.UI;

namespace Framework.Tests;

public sealed class ListBindingTests : ViewFixture
{
    private readonly UIBindFactory binds;
    private readonly ObservableList<Row> rows = [new("a"), new("b"), new("c")];

    public ListBindingTests() => binds = new(new RowView());

    [Fact]
    public void Row_views_follow_the_list_and_a_dropped_row_hears_its_model_no_more()
    {
        Part<Label>(Root, "Template");
        binds.BindViewList<Row, RowView>(rows, Root);
        // Child 0 is the template and the rows start at child 1, so child 2 shows rows[1]. Both
        // are fetched before the removal, as neither can be reached by index afterwards.
        var (removed, removedLabel) = (rows[1], Root.Child(2).Require<Label>());

        // The list goes from a, b, c to a, c, then d, a, c, and ends as d, a, e.
        rows.Remove(removed);
        rows.Insert(0, new("d"));
        rows[2] = new("e");
        removed.Name.Value = "stale";
        Assert.Equal(["d", "a", "e"], TextsBelow(Root));
        Assert.Equal(("b", false), (removedLabel.Text, removedLabel.Exists));

        binds.Reset();
        binds.BindViewList<Row, RowView>([new("f")], Root);
        rows.Add(new("g"));
        Assert.Equal(["f"], TextsBelow(Root));
    }

    [Fact]
    public void Rows_of_different_tags_take_their_own_templates_and_keep_the_order_of_the_list()
    {
        Part<Label>(Root, "Plain");
        Part<Label>(Root, "Heading");
        binds.BindViewList<Row, RowView>(rows, Root);

        // The two templates serve tags 0 and 1, so tag 7 gets no view but still takes index 0 in
        // the list. Later edits must allow for that: the list ends as unserved, first, b, second,
        // and three views are shown.
        rows.Insert(0, new("unserved") { Tag = 7 });
        rows.Insert(2, new("first") { Tag = 1 });
        rows[4] = new("second") { Tag = 1 };
        rows.RemoveAt(1);

        Assert.Equal(["first", "b", "second"], TextsBelow(Root));
        // Skips the two templates, which stay in front of the clones and are what remains after
        // Clear.
        Assert.Equal(["Heading", "Plain", "Heading"], Root.Children[2..].ToArray().Select(row => row.Name));
        rows.Clear();
        Assert.Equal(2, Root.ChildCount);
    }

    [Fact]
    public void A_clone_is_inserted_at_its_index_so_that_a_removal_takes_the_right_one()
    {
        var template = Part<Label>(Root, "Template").ActiveHide();
        List<string> destroyed = [];
        binds.BindList(
            template,
            rows,
            (label, row) => label.ActiveShow().Text = row.Name,
            (label, _) => destroyed.Add(label.Text)
        );

        rows.Insert(0, new("d"));
        // The list is d, a, b, c here. Had the clone of "d" been put last, index 1 would hit the
        // view of "b" instead of "a".
        rows.RemoveAt(1);

        Assert.Equal(["d", "b", "c"], TextsBelow(Root));
        Assert.Equal(["a"], destroyed);
        binds.Reset();
        Assert.Empty(TextsBelow(Root));
    }

    [Fact]
    public void Existing_children_take_the_items_of_their_index_and_let_go_of_them_at_a_reset()
    {
        Label[] slots = [Part<Label>(Root, "slot0"), Part<Label>(Root, "slot1")];
        // The pattern matches slot0 and slot1, so the third row finds no slot and is not shown.
        binds.BindIpairs<Row, RowView>(rows, Root, "slot[?]");
        Assert.Equal(["a", "b"], TextsBelow(Root));

        binds.Reset();
        binds.BindIpairs<Row, RowView>([new("d")], Root, "slot[?]");
        rows[0].Name.Value = "stale";

        Assert.Equal("d", slots[0].Text);
        // With one row left, the second slot stays in place and is hidden through its alpha.
        Assert.Equal([1, 0], slots.Select(slot => slot.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void A_recycling_list_bound_empty_fills_in_one_refresh_and_drops_its_binds_at_a_reset()
    {
        var list = RecycleListTests.Build<VerticalRecycleList>(Root, count: 0);
        ObservableList<Row> late = [];
        binds.BindViewList<Row, RowView>(late, list);
        int shown = 0;
        list.OnItemShow += (_, _) => shown++;

        // All three arrive within one frame. A refresh per addition would show 1 + 2 + 3 = 6 items
        // instead of 3.
        foreach (var row in rows)
            late.Add(row);
        Host.Step(3);
        Assert.Equal(["a", "b", "c"], TextsBelow(list));
        Assert.Equal(3, shown);

        late.Clear();
        binds.Reset();
        binds.BindViewList<Row, RowView>([new("d"), new("e"), new("f")], list);
        // This row was shown before the reset by a cell that may now serve the new list.
        rows[0].Name.Value = "stale";
        Host.Step(3);
        Assert.Equal(["d", "e", "f"], TextsBelow(list));
    }

    public sealed class Row(string name) : ViewModel, IBindMulView
    {
        public ObservableProperty<string> Name { get; } = new(name);

        public int Tag { get; set; }
    }

    public sealed class RowView : View
    {
        /// <summary>
        /// Runs when the view is given its model; the bind goes through the view's own Binding,
        /// apart from the factory under test.
        /// </summary>
        protected override void OnVmChange() => Binding.Bind(Go.Require<Label>(), ((Row)ViewModel!).Name);
    }
}
