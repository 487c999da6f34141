/*
 * Shows that one collection of 100,000 items can feed three recycling lists with different
 * layouts. Build creates the items once; for each list, List builds the scroll window around a
 * hidden template, and Show binds the items and then scrolls. The templates from Row and Tile must
 * have children at the paths that ItemView names, as the view finds its picture and label by them.
 */
using Framework.UI;
using Sevenfold.Content;
using static Sevenfold.Workbench.Shots.ViewLayerShots;

namespace Sevenfold.Workbench.Shots;

/// <summary>One long list, bound to a column, a row and a grid, each scrolled far into it.</summary>
internal static class ListShowcase
{
    private const int Count = 100_000;
    private const float Width = 596;
    /// <summary>
    /// Serves both as the space between entries and as the inset of the viewport in its window.
    /// </summary>
    private const float Gap = 10;
    private const float TileSize = 132;

    private static readonly string[] icons = ["sword", "crown", "chest", "trophy", "tower", "diamond", "tent"];

    public static void Build(Component canvas)
    {
        var dialog = canvas.Dialog(height: 1140);
        dialog.Title.Text = Say("100,000 items", "十万个条目");
        var lists = dialog.Body.Column(gap: 20).Filling();
        var items = new ObservableList<Item>(Enumerable.Range(0, Count).Select(index => new Item(index)));

        // Four tiles of 132 with three gaps of 10 take 558, which fits the 576 that the insets
        // leave of the width.
        var grid = new GridLayout
        {
            Columns = 4,
            CellSize = new(TileSize),
            Spacing = new(Gap),
        };
        Show(List<VerticalRecycleList>(lists, 420, new ColumnLayout { Spacing = Gap }, Row()), items, 0.5f);
        // The viewport loses a gap above and below, so adding two gaps to the tile leaves exactly
        // one tile's height.
        Show(
            List<HorizontalRecycleList>(lists, TileSize + 2 * Gap, new RowLayout { Spacing = Gap }, Tile()),
            items,
            0.25f
        );
        Show(List<VerticalRecycleList>(lists, 400, grid, Tile()), items, 1);
    }

    private static void Show(RecycleList list, ObservableList<Item> items, float position)
    {
        // Binding comes before scrolling, because the position is a share of the content and an
        // unbound list has nothing to scroll through.
        new UIBindFactory(new ItemView()).BindViewList<Item, ItemView>(items, list);
        list.ScrollTo(list.Vertical ? Orientation.Vertical : Orientation.Horizontal, position);
    }

    private static T List<T>(UiRect parent, float height, LayoutGroup layout, UiRect template)
        where T : RecycleList, new()
    {
        var window = parent.Well(Width, height).Solid();
        var viewport = window.Node("Viewport").Filling(new Insets(Gap));
        viewport.Add<Mask>();

        var list = new T
        {
            Viewport = viewport,
            prefabSource = new() { Prefab = template.Hidden().SceneObject },
        };
        // Content hangs from the edge where the list begins: the top for a vertical list, the left
        // for a horizontal one. The fitter then sizes it to its layout.
        list.Content = viewport.Node("Content").Place(list.Vertical ? Anchor.Top : Anchor.Left, default, default);
        list.Content.SceneObject.Add(layout);
        list.Content.SceneObject.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        // Added last, when the viewport, the content and the prefab have been set.
        return window.SceneObject.Add(list);
    }

    private static UiRect Row()
    {
        var row = Kit.Template("Row", Width - 2 * Gap, 88).AsListRow();
        // Starts without a picture; ItemView binds one to the child called Icon.
        row.Art(null, 60, 60).Named("Icon").At(Anchor.Left, 52, 4);
        row.Text(30, 440).InInk().Aligned(Alignment.Left).At(36, 4);
        return row;
    }

    /// <summary>
    /// Each call makes a new template, so the horizontal list and the grid don't share one.
    /// </summary>
    private static UiRect Tile()
    {
        var tile = Kit.Template("Tile", TileSize, TileSize).AsListRow();
        tile.Art(null, 68, 68).Named("Icon").At(0, 20);
        tile.Text(20, TileSize - 14).InInk().At(0, -34);
        return tile;
    }

    private sealed class Item(int index) : ViewModel
    {
        /// <summary>
        /// Counts from 1, so the item at index 0 is shown as number 1.
        /// </summary>
        public ObservableProperty<int> Number { get; } = new(index + 1);
    }

    private sealed class ItemView : View
    {
        [TransformPath("Icon")]
        public Picture Icon = null!;

        [TransformPath("Text")]
        public Label Text = null!;

        protected override void OnVmChange()
        {
            // The cast means that this view can be bound to nothing but an Item.
            var number = ((Item)ViewModel!).Number;
            // The icons repeat every seven items: number 1 gives the crown at index 1, and number
            // 7 wraps round to the sword at index 0.
            Binding.Bind(Icon, number, value => "Icons/" + icons[value % icons.Length]);
            Binding.Bind(Text, number, value => Say($"No. {value}", $"{value} 号"));
        }
    }
}
