/*
 * Lets rows, grids and columns arrange their children and checks the resulting rectangles. Each
 * test builds a parent with Box, adds the layout components and the children, and runs one
 * Host.Step, in which the whole arrangement must settle before any bounds are read.
 */
namespace Platform.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void A_row_skips_inactive_and_ignored_children_and_gives_the_rest_of_its_room_to_a_flexible_one()
    {
        var row = Box(0, 0, 400, 100);
        row.SceneObject.Add(new RowLayout { Spacing = 10, Padding = new Insets(20) });
        var first = Box(0, 0, 50, 40, row);
        Box(0, 0, 50, 40, row).SetActive(false);
        var ignored = Box(7, 7, 50, 40, row).SceneObject.Add(new LayoutElement { IgnoresLayout = true });
        var flexible = Box(0, 0, 50, 20, row).SceneObject.Add(new LayoutElement { Flex = 1 });

        // The first child spans 20 to 70, and the gap puts the flexible one at 80. Its width is
        // 400 - 20 - 80 = 300. Both are centred in height: (100 - 40) / 2 = 30 and (100 - 20) / 2
        // = 40.
        Host.Step();

        Assert.Equal(new Rect(20, 30, 50, 40), first.ScreenBounds);
        Assert.Equal(new Rect(80, 40, 300, 20), flexible.Rect.ScreenBounds);
        Assert.Equal(new Rect(7, 7, 50, 40), ignored.Rect.ScreenBounds);
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 125)]
    public void A_grid_takes_as_many_columns_as_fit(bool alignsLastRow, float lastX)
    {
        var grid = Box(0, 0, 350, 0);
        grid.SceneObject.Add(new GridLayout { Spacing = new(10), AlignsLastRow = alignsLastRow });
        grid.SceneObject.Add(new ContentFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(0, 0, 1, 1, grid)).ToList();

        // Three cells of 100 with two gaps take 320 of the 350, and a fourth would need 430. The
        // spare 30 is halved, so the columns start at 15, 125 and 235. The lone last cell stands
        // in the first column, or in the middle when the last row is aligned.
        Host.Step();

        Assert.Equal(new Rect(235, 110, 100, 100), cells[2].ScreenBounds);
        Assert.Equal(new Rect(lastX, 0, 100, 100), cells[3].ScreenBounds);
    }

    [Fact]
    public void A_column_grows_round_wrapped_text_within_one_frame()
    {
        var column = Box(0, 0, 100, 0);
        column.SceneObject.Add(new ContentFitter { FitsHeight = true });
        column.SceneObject.Add(new ColumnLayout { StretchesAcross = true, Padding = new Insets(10) });
        var label = Box(0, 0, 999, 1, column)
            .SceneObject.Add(
                new Label
                {
                    Text = "一二三四五六七八九",
                    FontSize = 20,
                    Wraps = true,
                }
            );
        label.SceneObject.Add(new ContentFitter { FitsHeight = true });

        // The padding leaves 80 for the label, four characters to a line, so nine need three lines
        // of 24. The label's height depends on its new width, and the column's on that height, all
        // within this step.
        Host.Step();

        Assert.Equal(3 * 24 + 20, column.Size.Y, 0.01);
        Assert.Equal(20, label.FittedSize);
    }
}
