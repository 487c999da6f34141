namespace Sevenfold.Screens;

/// <summary>The dialog of a pickup on the world map, which collects its gold or wood.</summary>
public sealed class MapAwardUI : ScreenPart
{
    public Picture Icon = null!;
    public new Label Name = null!;
    public Label AwardNumber = null!;
    public BtnClick BackBrn = null!;
    public BtnClick OffenseBrn = null!;

    /// <summary>The colour of the amount to be gained, as a rich-text colour.</summary>
    public string gainColour = "";

    private MapVo mapVo = null!;
    private int indexPos;
    private SceneObject clickRes = null!;

    /// <summary>Opens the dialog.</summary>
    /// <param name="index">The pickup's place among the map's pickups.</param>
    /// <param name="obj">Its object on the map.</param>
    public void InIt(MapVo vo, int index, SceneObject obj)
    {
        (mapVo, indexPos, clickRes) = (vo, index, obj);
        Icon.Sprite = GameUtils.GetSprite(vo.icon_path);
        Name.Text = Tips.Text(vo.name);
        AwardNumber.Text = Describe((MapAward_Type)vo.reward_type.FirstOrDefault(), vo.reward_num.FirstOrDefault());
        Show();
    }

    /// <summary>Collects the pickup.</summary>
    public void OnOffense()
    {
        Analytics.LogEvent("Map_Box");
        var pickups = Save.playerVo.MapAwardList;
        int place = pickups.FindIndex(pickup => pickup.indexPos == indexPos);
        if (place < 0)
        {
            Report.Info("MapAwardList里面没有这条数据");
            return;
        }

        if (mapVo.RewardOf(MapAward_Type.Gold) is > 0 and var gold)
            Save.AddGold(gold);
        if (mapVo.RewardOf(MapAward_Type.Wood) is > 0 and var wood)
            Save.AddWood(wood);

        Close();
        clickRes.SetActive(false);
        pickups.RemoveAt(place);
        Save.SaveData();
        SoundManager.Instance.PlaySound(SoundKey.Collect);
    }

    public void Close() => Hide();

    protected override void FirstFrame()
    {
        BackBrn.AddListener(Close);
        OffenseBrn.AddListener(OnOffense);
    }

    private string Describe(MapAward_Type kind, int amount)
    {
        return kind switch
        {
            MapAward_Type.Gold => Waiting(Tip.PickupGold),
            MapAward_Type.Wood => Waiting(Tip.PickupWood),
            _ => Tips.Text(Tip.Reward) + Money(amount),
        };

        string Waiting(int tip) =>
            $"{Tips.Text(tip)}<color={gainColour}>{Money(amount)}</color> {Tips.Text(Tip.PickupSuffix)}";
    }
}
