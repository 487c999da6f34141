using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>The dialog of an enemy flag or city, which leads to the line-up against it.</summary>
public sealed class MapBattleUI : ScreenPart
{
    private const float CurtainSeconds = 1;

    /// <summary>Leaving the last battle's state clears the field, so the enemy comes a little later.</summary>
    private const float EnemyDelaySeconds = 0.1f;

    public BtnClick BackBrn = null!;
    public BtnClick OffenseBrn = null!;
    public new Label Name = null!;
    public Label txtStar = null!;
    public Label txtLevel = null!;
    public Label txtGold = null!;
    public Label txtWood = null!;
    public Picture Icon = null!;

    /// <summary>The lord who holds the city, or who leads the camp: the name that stands over the point on the map.</summary>
    public Label txtLord = null!;

    private MapWarPoint? mapWarPoint;

    /// <summary>Whether the point that was shown last is still the enemy's.</summary>
    public bool CanAttack => mapWarPoint?.EnemyEntry is not null;

    /// <summary>Opens the dialog.</summary>
    /// <param name="lv">The id of the <see cref="Dungeon"/> row that is fought at the point.</param>
    public void InIt(MapVo vo, int lv, MapWarPoint _mapWarPoint)
    {
        mapWarPoint = _mapWarPoint;
        var dungeon = Dungeon.Data[lv.ToText()];
        Icon.Sprite = GameUtils.GetSprite(vo.icon_path);
        Name.Text = Tips.Text(vo.name);
        txtLord.Text = Lord(_mapWarPoint);
        txtStar.Text = dungeon.enemy_maxlevel.DefaultIfEmpty().Max().ToText();
        txtLevel.Text = dungeon.recommend_level.ToText();
        txtGold.Text = Money(vo.RewardOf(MapAward_Type.Gold));
        txtWood.Text = Money(vo.RewardOf(MapAward_Type.Wood));
        Show();
    }

    /// <summary>Sets up the battle for the point that was shown last, behind the curtain.</summary>
    public void OnOffense()
    {
        if (mapWarPoint is { EnemyEntry: not null } point)
            WaitUI.ShowWait(CurtainSeconds, () => SetUpBattle(point));
    }

    public void Close()
    {
        Hide();
        game.CurMapWarPoint = null;
    }

    /// <summary>Puts the fight icon on the hub's fight button, or the level number back.</summary>
    public void ShowFightTxt(bool IsShow)
    {
        var hub = game.mainUI;
        hub.txtLevelNum.SetActive(!IsShow);
        hub.txtLevelNumTitle.SetActive(!IsShow);
        hub.IconFight.SetActive(IsShow);
    }

    /// <summary>Names the lord of a point, as its dialog does, so that the map's label and the town's name meet.</summary>
    public static string Lord(MapWarPoint point) =>
        Formatted(point.IsCity ? Tip.HeldByLord : Tip.LedBy, NameData.Shown(point.EnemyName));

    protected override void FirstFrame()
    {
        BackBrn.AddListener(Close);
        OffenseBrn.AddListener(OnOffense);
    }

    private static string Formatted(int tip, string name) =>
        string.Format(CultureInfo.InvariantCulture, Tips.Text(tip), name);

    private void SetUpBattle(MapWarPoint point)
    {
        Hide();
        game.Map.SetActive(false);
        game.mapUI.SetActive(false);
        game.SetActive(true);

        // A task's Go button attacks without a tap on the point, even from the castle.
        game.CurMapWarPoint = point;
        game.SetCastleShow(false);
        game.SetScene(point.SceneName);
        game.GateType = GateType.Map;
        game.SetState(Game.GAME_STATE_MAIN);
        game.mainUI.ShowUI();
        game.ShowLineUp();
        game.ClearEnemy();
        game.Delay(EnemyDelaySeconds, () => game.CreatEnemy(Dungeon.Data[point.Level.ToText()]));

        game.mainUI.ShowLevelType();
        // The banner names the town or camp under attack, not the map that it lies on.
        game.mainUI.LevelTypeTitleText.Text = Formatted(Tip.AttackTown, Tips.Text(point.Map.name));
        game.gameUI.SetLevel(Save.gameLevel, GateType.Map);
        ShowFightTxt(true);
        game.mainUI.btnFuBen.SetActive(false);
        game.mainUI.MapBtn.SetActive(false);
    }
}
