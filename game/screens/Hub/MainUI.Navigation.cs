/*
 * Wires the hub's buttons to the screens they open. FirstFrame calls BindNavigation once, which
 * attaches the handlers; a handler typically logs an analytics event, opens its screen through
 * game, then updates the red points or reports a finished tutorial step. The public handlers can
 * also be called directly, without a button press.
 */
namespace Sevenfold.Screens;

// The buttons that lead to other screens.
public sealed partial class MainUI
{
    public void ClickHero()
    {
        game.heroUpgradeUI.ShowUI();
        RefreshRedPoint();
    }

    public void ClickTask()
    {
        Analytics.LogEvent("BtnTask");
        game.taskUI.ShowUI();
    }

    /// <param name="bottom">Whether the shop opens scrolled down to its gold packs.</param>
    public void ClickShop(bool bottom)
    {
        Analytics.LogEvent("BtnShop");
        game.shopUI.ShowUI(bottom);
    }

    public void ClickFuBen()
    {
        Analytics.LogEvent("BtnFuBen");
        game.fubenUI.ShowUI(false, false);
        // btnFightFuBen shares this handler, so the step is reported under btnFuBen's name
        // whichever of the two was pressed.
        Tutorial.CheckFinish(btnFuBen.Name);
    }

    public void ClickGacha()
    {
        // Hidden before SetBackRedPoint runs, because that method reads the images' active flags.
        // RefreshRedPoint shows it again while Save.freeGacha is above zero.
        imgGachaRedPoint.SetActive(false);
        Analytics.LogEvent("BtnLuckydraw");
        game.gachaUI.ShowUI();
        SetBackRedPoint();
    }

    public void ClickSigin()
    {
        Analytics.LogEvent("BtnSigin");
        game.SiginUI.ShowUI();
        SetBackRedPoint();
    }

    public void ClickSet() => game.settingUI.ShowUI();

    public void OnBoss() => game.bossUI.ShowUI();

    public void OpenMap()
    {
        game.IsOpenMap(true);
        // MapRed is not among the points that SetBackRedPoint looks at, so the back button needs
        // no update here.
        MapRed.SetActive(false);
        Tutorial.CheckFinish("btnMap");
    }

    public void OpenBarracks()
    {
        game.barracksUI.ShowUI();
        BarracksBtn.Transform.LocalScale = Vector3.One;
        // Hides the hub itself, which the other handlers here leave showing.
        SetActive(false);
    }

    /// <summary>Shows the dungeon and map buttons again, which a map battle hides.</summary>
    public void ShowAdventureButtons()
    {
        GameUtils.ShowUI(btnFuBen.SceneObject);
        GameUtils.ShowUI(MapBtn.SceneObject);
    }

    private void BindNavigation()
    {
        btnHero.AddListener(() => OpenHeroesFrom("out"));
        btnHero_xiao.AddListener(() =>
        {
            OpenHeroesFrom("in");
            Tutorial.CheckFinish("btnHero_xiao");
        });
        btnTask.AddListener(ClickTask);
        btnShop.AddListener(() => ClickShop(bottom: false));
        foreach (var plus in new[] { btnAddGold, btnAddDdamond, btnAddWood })
            plus.AddListener(() => ClickShop(bottom: true));
        MapBtn.AddListener(OpenMap);
        btnFightMap.AddListener(game.GameOnInit);
        btnFightMap.AddListener(OpenMap);
        btnFuBen.AddListener(ClickFuBen);
        btnFightFuBen.AddListener(ClickFuBen);
        btnGacha.AddListener(ClickGacha);
        btnSigin.AddListener(ClickSigin);
        btnSet.AddListener(ClickSet);
        BossBtn.AddListener(OnBoss);
        BarracksBtn.AddListener(OpenBarracks);
        campsiteBtn.AddListener(() =>
        {
            // InitUI shows this button again on the next ShowUI while the tutorial is still at
            // step_0 or step_1.
            campsiteBtn.SetActive(false);
            Tutorial.CheckFinish(campsiteBtn.Name);
        });
    }

    /// <summary>
    /// The place, "out" for btnHero and "in" for btnHero_xiao, goes into the event only; calling
    /// ClickHero directly logs nothing.
    /// </summary>
    private void OpenHeroesFrom(string place)
    {
        Analytics.LogEvent("BtnHero", ("val", place));
        ClickHero();
    }
}
