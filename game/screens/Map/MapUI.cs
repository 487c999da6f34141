namespace Sevenfold.Screens;

/// <summary>The world map's HUD: the currencies, the tasks, the way back, and a hint for the first visit.</summary>
public sealed class MapUI : ScreenPart
{
    private const float FingerSeconds = 0.5f;

    public BtnClick TaskBtn = null!;
    public BtnClick BackMainBrn = null!;
    public Label txtGold = null!;
    public Label txtDiamond = null!;
    public Label txtWood = null!;

    /// <summary>Stands on the map, and points along its own z axis.</summary>
    public Transform imgFinger = null!;

    private bool isPlayTween = true;

    public void RefreshMoney()
    {
        txtGold.Text = Money(Save.gold);
        txtDiamond.Text = Money(Save.diamond);
        txtWood.Text = Money(Save.wood);
    }

    public void OnBackMain()
    {
        game.IsOpenMap(false);
        game.mapBattleUI.ShowFightTxt(false);
        // A map battle's line-up hides them, and its map button leads here.
        game.mainUI.ShowAdventureButtons();
    }

    protected override void FirstFrame()
    {
        TaskBtn.AddListener(game.mainUI.ClickTask);
        BackMainBrn.AddListener(OnBackMain);
        RefreshMoney();
    }

    protected override void Update()
    {
        ShowFinger();
        // The controller, which does this in the hub, is asleep.
        game.RunTaskClock();
    }

    private void ShowFinger()
    {
        bool isNeeded = Save.MapFinger == 0;
        imgFinger.SetActive(isNeeded);
        if (!isNeeded || !isPlayTween)
            return;

        isPlayTween = false;
        imgFinger
            .TweenLocalPosition(Axis.Z, imgFinger.LocalPosition.Z + 1, FingerSeconds)
            .LoopForever(LoopMode.BackAndForth);
    }
}
