/*
 * Shows how far the chest is filled and opens it. SetBoxBar draws the state and starts the pulse;
 * ClickBox stops the pulse, tests the count and reaches OpenChest, directly or through a video,
 * which ends in a redraw. Save.HasBoxShowAd tells whether the free opening is spent.
 */
namespace Sevenfold.Screens;

// The chest that won battles fill.
public sealed partial class MainUI
{
    public BtnClick BoxBtn = null!;
    public MyBar barBox = null!;

    /// <summary>Stands in for the bar when the chest can be opened.</summary>
    public Picture boxGet = null!;
    public Label BoxTxt = null!;

    private Tween? btnBoxTweener;

    private static bool ChestIsFull => Save.gameMainBox >= DEFINE.GAME_MAIN_BOX_TOTAL;

    public void SetBoxBar()
    {
        barBox.SetBar(Math.Min(Save.gameMainBox, DEFINE.GAME_MAIN_BOX_TOTAL), DEFINE.GAME_MAIN_BOX_TOTAL);
        ShowChestAsReady(ChestIsFull || !Save.HasBoxShowAd);
        if (!ChestIsFull || !Save.HasBoxShowAd)
            return;

        // A pulse may already run from an earlier call; it is ended first so that two do not work
        // on the same scale.
        StopChestPulse();
        btnBoxTweener = BoxBtn.Transform.PunchScale(new Vector3(0.5f), 2, 1, 0.5f).LoopForever(LoopMode.BackAndForth);
    }

    /// <summary>Opens a full chest: the first for nothing, later ones for a video.</summary>
    public void ClickBox()
    {
        StopChestPulse();
        Analytics.LogEvent("BtnBox");
        if (!ChestIsFull)
        {
            game.ShowTips(Tip.MainBoxNotFull);
        }
        else if (Save.HasBoxShowAd)
        {
            Ads.ShowVideo(OpenChest, "source_chest");
        }
        else
        {
            // Set before OpenChest, whose call of SetBoxBar reads it.
            Save.HasBoxShowAd = true;
            OpenChest();
        }
    }

    private void OpenChest()
    {
        game.GetMainBox();
        SetBoxBar();
        game.CountWatchedVideo();
    }

    private void ShowChestAsReady(bool ready)
    {
        boxGet.SetActive(ready);
        barBox.SetActive(!ready);
    }

    private void StopChestPulse()
    {
        // Kill can stop the tween in mid-pulse, hence the reset of the scale.
        btnBoxTweener?.Kill();
        BoxBtn.Transform.LocalScale = Vector3.One;
    }
}
