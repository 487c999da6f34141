/*
 * Builds the cards for rewards and the grid that lists them. Goods makes the part shared by both
 * kinds of goods card, and NamedGoods and ChestGoods add their own pieces to the frame it hands
 * out. Register offers both kinds to the library as templates, while screens call List, Soldier
 * and ChestGoods directly.
 */
namespace Sevenfold.Content;

/// <summary>The cards on which granted goods and soldiers are shown, and the lists that hold them.</summary>
internal static class RewardCards
{
    /// <summary>
    /// Sizes both the grid's cells and the goods cards, so the two stay equal. Three columns take
    /// 558 of the list's 620, and two rows take 436 of its 468.
    /// </summary>
    private static readonly Vector2 cell = new(186, 218);

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/nor_reward_Item", () => NamedGoods(Kit.Template("nor_reward_Item")).SceneObject);
        library.Add("UI/getBoxItem", () => ChestGoods(Kit.Template("getBoxItem")).SceneObject);
    }

    /// <summary>A grid of rewards, three to a row and two rows high.</summary>
    public static ScrollView List(Component screen)
    {
        var list = screen.Grid(620, 468, cell);
        var grid = list.Content.Require<GridLayout>();
        (grid.Columns, grid.AlignsLastRow) = (3, true);
        return list;
    }

    /// <summary>
    /// The given node itself becomes the card: it is resized to one cell and gets the component, so
    /// the caller only needs to place it.
    /// </summary>
    public static GetBoxItem ChestGoods(UiRect root)
    {
        var item = Goods<GetBoxItem>(root, Tone.Violet, out var frame);
        item.imgWood = frame.Icon("wood", 120).At(0, 20);
        item.imgNew = frame.RedPoint();
        return item;
    }

    /// <summary>A large soldier card with its name and stars.</summary>
    public static RewardCardUI Soldier(Component parent, string name, Tone tone, float width, int height)
    {
        var card = parent.Node(name, width, height).Add<RewardCardUI>();
        // The foot is 27 percent of the height, rounded down: 310 gives 8370 / 100 = 83, and 430
        // gives 116. The multiplication must come first, since 27 / 100 is 0 in whole numbers.
        int foot = height * 27 / 100;
        (_, card.imgModel) = card.CardFrame(tone, width, height, foot);
        card.imgName = card.Art(null, width - 30, foot * 0.48f).At(Anchor.Bottom, 0, foot * 0.73f);
        card.stars = card.Stars(foot * 0.38f, hyphenated: true).At(Anchor.Bottom, 0, foot * 0.3f);
        return card;
    }

    private static NorRewardItem NamedGoods(UiRect root)
    {
        var item = Goods<NorRewardItem>(root, Tone.Blue, out var frame);
        item.imgName = frame.Art(null, 156, 34).At(Anchor.Top, 0, -28);
        // These three pictures were made by Goods, so it has to run first; here they only get a
        // smaller size and a new place.
        item.imgShowModel.Sized(124, 124).At(0, 4);
        item.imgGold.Sized(116, 116).At(0, 4);
        item.imgDiamon.Sized(116, 116).At(0, 4);
        item.stars = frame.Stars(28, hyphenated: true).At(Anchor.Bottom, 0, 66);
        return item;
    }

    /// <summary>
    /// The gold and diamond piles lie on the same spot, so a card is meant to show one kind of
    /// goods at a time.
    /// </summary>
    private static T Goods<T>(UiRect root, Tone tone, out Picture frame)
        where T : RewardRow, new()
    {
        var item = root.Sized(cell.X, cell.Y).PopsIn().Add<T>();
        (frame, item.imgShowModel) = item.CardFrame(tone, cell.X, (int)cell.Y, foot: 52);
        item.imgGold = frame.Icon("gold-pile", 130).At(0, 20);
        item.imgDiamon = frame.Icon("diamond-pile", 130).At(0, 20);
        item.txtAddValue = frame.Text(30, 160).At(Anchor.Bottom, 0, 28);
        return item;
    }
}
