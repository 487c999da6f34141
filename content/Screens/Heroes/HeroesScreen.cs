/*
 * Builds the army window: two tabs above two pages that lie in the same place, with the heroes'
 * page shown at first and the troops' hidden. Both pages get their scrolling list from Rows, which
 * starts empty. The rows come from the templates that Register puts into the library.
 */
namespace Sevenfold.Content;

/// <summary>The window with the two tabs, heroes and troops.</summary>
internal static class HeroesScreen
{
    private const float ListHeight = 872;

    public static void Register(ResourceLibrary library)
    {
        // The methods are handed over, not called: no row is built until the library asks for one,
        // under this name.
        library.Add("UI/UpgradeItem", HeroRow.Build);
        library.Add("UI/SoldierItem", TroopRow.Build);
    }

    public static HeroUpgradeUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<HeroUpgradeUI>();
        var dialog = screen.Dialog(height: 1130, width: 696, Tone.Blue);
        dialog.Title.Saying(Tip.ArmyTitle);
        screen.btnClose = dialog.CloseButton();

        var tabs = dialog.Body.Row(gap: 12, width: 640, height: 76).At(Anchor.Top, 0, -54);
        (screen.HeroToggle, screen.txtHeroToggle) = tabs.Tab(nameof(screen.HeroToggle), 312);
        (screen.SoldierToggle, screen.txtSoldierToggle) = tabs.Tab(nameof(screen.SoldierToggle), 312);
        screen.txtHeroToggle.Saying(Tip.Heroes);
        screen.txtSoldierToggle.Saying(Tip.Troops);

        AddHeroPage(screen, dialog.Body.Layer(nameof(screen.HeroNode)));
        AddTroopPage(screen, dialog.Body.Layer(nameof(screen.SoldierNode)));
        return screen;
    }

    private static void AddHeroPage(HeroUpgradeUI screen, UiRect page)
    {
        screen.HeroNode = page.SceneObject;
        screen.heroList = Rows(page).Named(nameof(screen.heroList));

        var lineUp = page.Pill("swords", 312, 56);
        lineUp.Pill.At(Anchor.Top, -162, -134);
        screen.txtLineup = lineUp.Pill.Text(26, 150).InInk().At(-10, 0);
        // The pill's amount is made narrow and moved to the right end, to leave room for the words
        // added to the pill above.
        screen.TextJoinLineupNumber = lineUp.Amount.Sized(70, 36).At(106, 0);

        var gold = page.Pill("gold", 312, 56);
        gold.Pill.At(Anchor.Top, 162, -134);
        screen.txtGold = gold.Amount;
    }

    private static void AddTroopPage(HeroUpgradeUI screen, UiRect page)
    {
        screen.SoldierNode = page.Hidden().SceneObject;
        screen.SoldierList = Rows(page).Named(nameof(screen.SoldierList));
        page.Well(636, 56).At(Anchor.Top, 0, -134).Text(24, 600).InInk().Saying(Tip.TroopsHint);
    }

    /// <summary>
    /// Half the height and 10 more puts the centre 446 above the page's foot, so the list ends 10
    /// above it.
    /// </summary>
    private static ScrollView Rows(UiRect page) => page.List(656, ListHeight).At(Anchor.Bottom, 0, ListHeight / 2 + 10);
}
