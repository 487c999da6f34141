namespace Sevenfold.Screens;

/// <summary>One dungeon on the list: its next stage and what that pays, or the mark that all are cleared.</summary>
public sealed class DungeonCard : ScreenPart
{
    public Label txtCustoms = null!;
    public Transform awardNode = null!;
    public BtnClick btnStart = null!;
    public SceneObject btnPass = null!;

    /// <summary>Stands in for the rewards when no stage is left.</summary>
    public Label txtCleared = null!;

    /// <summary>Shown on the start button while the stage waits for a higher main level.</summary>
    public Picture imgLock = null!;

    /// <param name="useShort">Whether the rewards are written as money.</param>
    /// <param name="canRestart">Whether a restart is offered in place of the cleared mark.</param>
    public void ShowStage(DungeonLadder ladder, bool useShort, bool canRestart = false)
    {
        bool cleared = ladder.IsCleared;
        txtCustoms.Text = ladder.Progress;
        FuBenItemData.List(awardNode, cleared ? default : LevelSpoils.Of(ladder.Row), useShort);
        txtCleared.SetActive(cleared);
        btnStart.SetActive(!cleared);
        imgLock.SetActive(ladder.IsLocked);
        btnPass.SetActive(cleared && !canRestart);
    }
}
