/*
 * Fills the hero tab from Tables.heroList and the troop tab from SoldierBookVo.Rows. ShowUI
 * creates the rows on the first opening, keeps them, and has them reread the save on each opening
 * through ResetItems. Both toggles lead to ShowChosenTab, which decides what is visible. Closing
 * clears the hero rows and, outside a settlement, calls RushCards so that units pick up new
 * bonuses.
 */
namespace Sevenfold.Screens;

/// <summary>The army's two tabs: heroes to deploy and raise, and the troop book with its bonuses.</summary>
public sealed class HeroUpgradeUI : ScreenPart
{
    /// <summary>
    /// Only the figure shown after the slash; the exchange itself happens in
    /// UpgradeItem.onFightClick, which recalls the hero on the board before deploying another.
    /// </summary>
    private const int MostHeroesInLineUp = 1;

    private static readonly Color restingTab = Color.FromBytes(137, 166, 201, 255);

    public BtnClick btnClose = null!;
    public Toggle HeroToggle = null!;
    public Toggle SoldierToggle = null!;
    public Label txtHeroToggle = null!;
    public Label txtSoldierToggle = null!;
    public SceneObject HeroNode = null!;
    public SceneObject SoldierNode = null!;
    public ScrollView heroList = null!;
    public ScrollView SoldierList = null!;
    public Label txtLineup = null!;
    public Label TextJoinLineupNumber = null!;
    public Label txtGold = null!;

    private readonly List<UpgradeItem> items = [];
    private readonly List<SoldierItem> HeroUpgradeList = [];

    public void ShowUI()
    {
        Show();
        if (items.Count == 0)
            CreateRows();
        // Rows kept from an earlier opening may still show the gold, cards and castle level of
        // that time, so they are refilled even when none were created.
        ResetItems();
        txtLineup.Text = Tips.Text(Tip.LineUp);
        RefreshHeroNumber();
    }

    public void ResetItems()
    {
        items.ForEach(row => row.ResetItem(row.heroId));
        HeroUpgradeList.ForEach(row => row.ResetItem(row.SoldierId));
        txtGold.Text = Money(Save.gold);
    }

    public void RefreshHeroNumber() => TextJoinLineupNumber.Text = $"{Save.JoinLineupHeroNumber}/{MostHeroesInLineUp}";

    /// <summary>
    /// The argument is not needed: whichever toggle reports, ShowChosenTab reads HeroToggle, so two
    /// reports for one switch give the same result.
    /// </summary>
    public void OnHero(bool IsOn) => ShowChosenTab();

    public void OnSoldier(bool IsOn) => ShowChosenTab();

    public void onCloseClick()
    {
        Hide();
        items.ForEach(row => row.Clear());
        // Units read their bonuses when they are made. After a battle, leaving the result rebuilds them anyway.
        if (!game.IsState(Game.GAME_STATE_SETTLEMENT))
            game.RushCards();
        Tutorial.CheckFinish("btnClose");
    }

    protected override void Created()
    {
        btnClose.AddListener(onCloseClick);
        HeroToggle.Changed.Add(OnHero);
        SoldierToggle.Changed.Add(OnSoldier);
        ShowChosenTab();
    }

    private void CreateRows()
    {
        foreach (string cardId in Tables.heroList)
        {
            items.Add(Assets.Instantiate<UpgradeItem>("UI/UpgradeItem", heroList.Content));
            // Gives the row its heroId, which ResetItems later hands back to it.
            items[^1].ResetItem(cardId);
        }

        foreach (var page in SoldierBookVo.Rows)
        {
            HeroUpgradeList.Add(Assets.Instantiate<SoldierItem>("UI/SoldierItem", SoldierList.Content));
            HeroUpgradeList[^1].ResetItem(page.id);
        }
    }

    private void ShowChosenTab()
    {
        bool heroes = HeroToggle.IsOn;
        HeroNode.SetActive(heroes);
        SoldierNode.SetActive(!heroes);
        txtHeroToggle.Color = heroes ? Color.White : restingTab;
        txtSoldierToggle.Color = heroes ? restingTab : Color.White;
    }
}
