/*
 * Checks that recycling lists build few rows however many items they hold, and that these rows
 * stay right through jumps, drags, flings, refreshes and refills. Numbered creates a list with
 * Build, makes each shown row print its item index, and fills it. The printed digits then tell
 * which items are live: AssertFilled compares them with itemTypeStart and itemTypeEnd, and
 * BoundsOf finds a row by them. Y grows upwards, so a rectangle's Y is its bottom edge and Max.Y
 * its top.
 */
using System.Globalization;
using Framework.UI;

namespace Framework.Tests;

public sealed class RecycleListTests : ViewFixture
{
    private const int Many = 100_000;
    private const float ViewSize = 500;
    /// <summary>
    /// The distance from the start of one line to the next: a cell of 90 and a gap of 10. Five of
    /// these make up the view of 500.
    /// </summary>
    private const float Pitch = 100;
    private const float Gap = 10;

    // Five lines fill the view; up to two more may wait on either side of it.
    private const int MostLines = 9;

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 3, false)]
    [InlineData(false, 1, false)]
    [InlineData(false, 3, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 3, true)]
    public void A_hundred_thousand_items_need_only_the_rows_that_fill_the_view(
        bool vertical,
        int perLine,
        bool reversed
    )
    {
        var list = Numbered(vertical, Many, perLine, reversed);
        // A drag up in a column, or left in a row, leads to later items. A reversed list is
        // dragged the opposite way, so its first live index falls instead of rising.
        var forward = (vertical ? Vector2.UnitY : -Vector2.UnitX) * (reversed ? -1 : 1);
        var axis = vertical ? Orientation.Vertical : Orientation.Horizontal;
        AssertFilled(list);

        // The middle comes last so that the drag below has items on both sides.
        foreach (float position in new[] { 1, 0, 0.5f })
        {
            list.ScrollTo(axis, position);
            // Checked without a frame in between, so the jump itself must have filled the view.
            AssertFilled(list);
            Assert.Equal(position, list.PositionAlong(axis), 0.00001);
            // A position is a share of all items: 0.5 stands for item 50,000, which must be among
            // the live ones or at their end.
            Assert.InRange(position * Many, list.itemTypeStart, list.itemTypeEnd);
        }

        int middle = list.itemTypeStart;
        Press(list);
        Slide(forward.X * 200, forward.Y * 200);
        Release();
        RunChecking(list, frames: 60);
        Assert.True(reversed ? list.itemTypeStart < middle : list.itemTypeStart > middle);

        // Flings back at 200,000 units a second, which is 2,000 lines, so rows are replaced far
        // faster than they can be seen.
        list.Velocity = forward * -200_000;
        RunChecking(list, frames: 60);
        // Counts inactive labels too, so that rows kept for reuse are bounded as well: at most 10
        // lines, or 30 labels with three per line.
        Assert.InRange(
            list.SceneObject.GetAllInChildren<Label>(includeInactive: true).Count,
            1,
            (MostLines + 1) * perLine
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_fling_past_either_end_comes_to_rest_exactly_on_it(int perLine)
    {
        var list = Numbered(vertical: true, count: 100, perLine);
        var view = list.Rect.ScreenBounds;

        list.Velocity = new Vector2(0, 90_000);
        Host.Run(3);
        // The bottom of the last item rests on the bottom of the view. With three per line, item
        // 99 is alone in the 34th line, which must count as a full one.
        Assert.Equal(view.Y, BoundsOf(list, 99).Y, 0.1);

        list.Velocity = new Vector2(0, -90_000);
        Host.Run(3);
        Assert.Equal(view.Max.Y, BoundsOf(list, 0).Max.Y, 0.1);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void A_refresh_keeps_an_endless_list_and_follows_a_finite_one_as_it_grows_and_shrinks()
    {
        // A count of -1 makes the list endless, so it can scroll to indexes below zero.
        var list = Numbered(vertical: true, count: -1);
        list.Velocity = new Vector2(0, -3000);
        Host.Run(0.5f);
        string[] before = TextsBelow(list);
        list.RefreshCells();
        Assert.StartsWith("-", before[0]);
        Assert.Equal(before, TextsBelow(list));

        // Drops the rows with negative indexes, which a finite list does not have.
        list.ClearCells();
        foreach (int count in new[] { 2, Many, 20 })
        {
            list.totalCount = count;
            list.RefreshCells();
            // Two items can give no more than two lines; longer lists need at least the five that
            // fill the view.
            Assert.InRange(list.CurrentLines, Math.Min(count, 5), Math.Min(count, MostLines));
            list.ScrollTo(Orientation.Vertical, 1);
            // itemTypeEnd is exclusive, so at the far end it equals the count.
            Assert.Equal(count, list.itemTypeEnd);
        }

        // The count changes and the refresh is asked for while the list is inactive; one frame
        // after it returns, it must show the new state.
        list.SetActive(false);
        list.totalCount = 1;
        list.RefreshCells();
        list.SetActive(true);
        Host.Step();
        Assert.Equal(["0"], TextsBelow(list));
    }

    [Fact]
    public void A_grid_refills_from_whole_lines_and_its_end_includes_a_partial_one()
    {
        var list = Numbered(vertical: true, count: 100, perLine: 3);

        // Item 7 sits in the line of 6, 7 and 8, so the refill starts from 6 and that item touches
        // the top.
        list.RefillCells(7);
        Assert.Equal(list.Rect.ScreenBounds.Max.Y, BoundsOf(list, 6).Max.Y);

        list.RefillCellsFromEnd();
        Assert.Equal(list.Rect.ScreenBounds.Y, BoundsOf(list, 99).Y);
    }

    /// <summary>
    /// Item 20 is 2,000 units away, about 0.7 seconds at 3,000 a second. Item 70,000 is 7,000,000
    /// away and takes as long at 1e7. Both fit in the 5 seconds below.
    /// </summary>
    [Theory]
    [InlineData(20, 3000)]
    [InlineData(70_000, 1e7f)]
    [InlineData(500, 0)]
    public void Scrolling_to_an_item_takes_its_time_and_stops_with_it_at_the_edge(int index, float speed)
    {
        var list = Numbered(vertical: true, Many);
        list.SrollToCell(index, speed);
        Host.Step(2);
        // After two frames a speed of 0 has already brought the item in, while the other speeds
        // are still on their way.
        Assert.Equal(speed == 0, list.itemTypeEnd > index);

        Host.Run(5);
        Assert.Equal(list.Rect.ScreenBounds.Max.Y, BoundsOf(list, index).Max.Y, 0.1);

        // The last valid index is Many - 1, so this one is refused with an error.
        list.SrollToCell(Many, speed);
        Assert.Equal($"invalid index {Many}", Assert.Single(Host.TakeErrors()).Text);
    }

    [Fact]
    public void The_scrollbar_starts_at_the_top_leads_to_the_end_and_gives_way_to_a_short_list()
    {
        var list = Numbered(vertical: true, Many);
        list.Viewport = SceneObject.Create<UiRect>("Viewport", list.Rect).Stretch();
        // The content moves under a viewport of its own, because the list narrows the viewport to
        // make room for the bar: 500 - 20 = 480.
        list.Content.SetParent(list.Viewport, keepWorldPose: false);
        var bar = list.VerticalBar = Part<Scrollbar>(list.Rect, "Bar", width: 20, height: ViewSize);
        bar.Thumb = SceneObject.Create<UiRect>("Thumb", bar.Rect).Stretch();
        list.verticalScrollbarVisibility = ScrollbarVisibility.AutoHideAndExpandViewport;
        Host.Step();
        Assert.Equal(bar.Rect.ScreenBounds.Max.Y, bar.Thumb.ScreenBounds.Max.Y, 0.1);
        Assert.Equal(ViewSize - 20, list.Viewport.Size.X);

        Press(bar);
        // Drags the thumb down by the full height of the view, enough to reach the end from the
        // top.
        Slide(0, -ViewSize);
        Release();
        Assert.Equal(Many, list.itemTypeEnd);

        // Two rows take 90 + 10 + 90 = 190 of 500, so there is nothing to scroll: the bar goes and
        // the viewport gets its width back.
        list.totalCount = 2;
        list.RefillCells();
        Host.Step();
        Assert.Equal((false, ViewSize), (bar.IsRunning, list.Viewport.Size.X));
    }

    /// <summary>A square list of square labels, not yet filled.</summary>
    internal static RecycleList Build<T>(Transform parent, int count, int perLine = 1, bool reversed = false)
        where T : RecycleList, new()
    {
        var list = Part<T>(parent, "List", top: 300, ViewSize, ViewSize);
        // The edge that the content is fixed to and where a list begins: top or left, or the
        // opposite one if reversed.
        var anchor = list.Vertical ? (reversed ? Anchor.Bottom : Anchor.Top) : (reversed ? Anchor.Right : Anchor.Left);
        list.Content = SceneObject.Create<UiRect>("Content", list.Rect).Place(anchor, default, default);
        list.Content.SceneObject.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        list.Content.SceneObject.Add<LayoutGroup>(
            (perLine, list.Vertical) switch
            {
                (1, true) => new ColumnLayout { Spacing = Gap },
                (1, false) => new RowLayout { Spacing = Gap },
                _ => new GridLayout
                {
                    CellSize = new(Pitch - Gap),
                    Spacing = new(Gap),
                    Columns = perLine,
                    Rows = list.Vertical ? 0 : perLine,
                },
            }
        );
        // Created without a parent, so the template is not found among the list's own labels.
        var template = Part<Label>(null, "Item", 0, Pitch - Gap, Pitch - Gap);
        (list.prefabSource, list.totalCount, list.reverseDirection) = (
            new() { Prefab = template.SceneObject },
            count,
            reversed
        );
        return list;
    }

    /// <summary>
    /// The invariant culture keeps the minus sign a plain "-", which the endless list test looks
    /// for.
    /// </summary>
    private static string Digits(int index) => index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Single throws if the item is not live, and also if two rows show the same index.
    /// </summary>
    private static Rect BoundsOf(RecycleList list, int index) =>
        list.SceneObject.GetAllInChildren<Label>().Single(label => label.Text == Digits(index)).Rect.ScreenBounds;

    /// <summary>The rows are few, show consecutive items, and leave no more than a gap of the view uncovered.</summary>
    private static void AssertFilled(RecycleList list)
    {
        // The end is exclusive: a start of 3 and an end of 8 mean items 3 to 7. Comparing in
        // sequence also catches rows in the wrong order.
        var live = Enumerable.Range(list.itemTypeStart, list.itemTypeEnd - list.itemTypeStart);
        Assert.Equal(live.Select(Digits), TextsBelow(list));
        Assert.InRange(list.CurrentLines, 5, MostLines);

        var covered = list.Content.ScreenBounds.Intersect(list.Rect.ScreenBounds);
        // An edge of the view may fall into the gap between two lines, so up to 10 units may be
        // bare; 0.1 allows for rounding.
        Assert.InRange(list.Vertical ? covered.Height : covered.Width, ViewSize - Gap - 0.1f, ViewSize + 0.1f);
    }

    /// <summary>
    /// Checks after each frame, so that a hole visible for a single frame is caught too.
    /// </summary>
    private void RunChecking(RecycleList list, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Host.Step();
            AssertFilled(list);
        }
    }

    private RecycleList Numbered(bool vertical, int count, int perLine = 1, bool reversed = false)
    {
        var list = vertical
            ? Build<VerticalRecycleList>(Root, count, perLine, reversed)
            : Build<HorizontalRecycleList>(Root, count, perLine, reversed);
        // Attached before RefillCells, or the first rows would be shown without their digits.
        list.OnItemShow += (item, index) => item.Require<Label>().Text = Digits(index);
        list.RefillCells();
        return list;
    }
}
