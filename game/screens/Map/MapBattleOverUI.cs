namespace Sevenfold.Screens;

/// <summary>The result of a battle on the world map. A win removes the flag or takes the city.</summary>
public sealed class MapBattleOverUI : AdventureResult
{
    private const float CloudDelaySeconds = 3;
    private const float ShortcutDelaySeconds = 1;

    /// <summary>Lets the controller leave the battle's state before it is put to sleep.</summary>
    private const float ReturnDelaySeconds = 0.1f;

    public Label txtNextBtn = null!;

    /// <summary>The point's name, over each outcome.</summary>
    public List<Label> txtNames = [];

    private int overCount;

    protected override string VideoPlacement => "map_settlement";

    protected override string CardPlacement => "map_fail_getNewCard";

    public void ShowUI(bool IsWin)
    {
        var point = game.CurMapWarPoint!;
        Show();
        ShowOutcome(IsWin, Tip.MapUpgradeHeroes);
        // A win goes on by its gold button, to the map; a loss leaves by its red one, the same way as every result's.
        (txtBackBtn.Text, txtNextBtn.Text) = (Tips.Text(Tip.Collect), Tips.Text(Tip.Back));
        txtNames.ForEach(name => name.Text = Tips.Text(point.Map.name));

        if (point.EnemyEntry is { } entry)
        {
            Analytics.LogEvent((point.IsCity ? "Monster" : "Flag") + (IsWin ? "_win" : "_lose"));
            if (IsWin)
                Win(point, entry);
        }
        Analytics.LogEvent("Map_FightCount", ("Value", (++overCount).ToText()));
    }

    /// <summary>Goes back to the map, from this window or from a battle that is given up.</summary>
    public void OnBack()
    {
        game.ClearEnemy();
        game.SetState(Game.GAME_STATE_MAP);
        game.mainUI.ShowAdventureButtons();
        game.Delay(ReturnDelaySeconds, () =>
        {
            game.SetActive(false);
            game.ReturnToMap();
            Hide();
        });
    }

    public SceneObject? FindCurLevel() => null;

    protected override void FirstFrame()
    {
        base.FirstFrame();
        btnBack.AddListener(OnBack);
        btnoOverClose.AddListener(OnBack);
        game.mapBattleUI.ShowFightTxt(false);
    }

    protected override void GoOn() => OnBack();

    protected override void LeaveFor(Action open)
    {
        game.mapBattleUI.OnOffense();
        Hide();
        game.Delay(ShortcutDelaySeconds, open);
    }

    private static void TakeCity(MapWarPoint city, MapInfo entry)
    {
        var record = Save.playerVo;
        record.MapEnemyCityList.Remove(entry);
        record.MapCityList.Add(entry);
        record.UnlockMap = [.. record.UnlockMap.Union(city.AroundPoint.Select(neighbour => neighbour.Index))];
        city.Init(isEnemy: false, null);
        GameLoop.Ins.Delay(CloudDelaySeconds, () =>
        {
            if (city.Exists)
                city.UnlockAroundPoint();
        });
    }

    private void Win(MapWarPoint point, MapInfo entry)
    {
        if (point.IsCity)
        {
            TakeCity(point, entry);
        }
        else
        {
            Save.playerVo.MapList.Remove(entry);
            point.SetActive(false);
        }

        var row = entry.mapVo;
        Analytics.LogEvent("map_stage", ("stage", row.id));
        SetReward(
            new LevelSpoils(
                row.RewardOf(MapAward_Type.Gold),
                row.RewardOf(MapAward_Type.Wood),
                row.RewardOf(MapAward_Type.Diamond)
            )
        );
        Save.SaveData();
    }
}
