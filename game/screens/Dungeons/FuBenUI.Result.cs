namespace Sevenfold.Screens;

// The result of a stage.
public sealed partial class FuBenUI
{
    public BtnClick btnNext = null!;

    /// <summary>Shown on Next while the stage that it leads to waits for a higher main level.</summary>
    public Picture imgNextLock = null!;

    /// <summary>The stage that a win leads to.</summary>
    public Label txtLevel = null!;

    /// <summary>What stands before that stage's number.</summary>
    public Label txtLevelTitle = null!;

    /// <summary>The dungeon and the stage that were lost.</summary>
    public Label txtLostStage = null!;

    protected override string VideoPlacement => "dungeon_settlement";

    protected override string CardPlacement => "fuben_fail_getNewCard";

    public void RefreshOver(bool isWin)
    {
        ShowOutcome(isWin);
        if (fought is var (ladder, row))
        {
            string stage = row.Level.ToText();
            Analytics.LogEvent(
                "show_settlement",
                ("win", isWin ? "true" : "false"),
                ("type", ladder.EventName),
                ("stage", stage)
            );
            Analytics.LogEvent(ladder.EventName + "_stage", ("stage", stage));
            txtLostStage.Text = $"{Tips.Text(Tip.Stage)} {stage}/{row.MaxLevel}";
            if (isWin)
                Win(ladder, row);
        }

        game.ClearEnemy();
    }

    public void SetNextBarrier()
    {
        if (fought?.Ladder == DungeonLadder.GoldMine)
            OnStart_fb1();
        else if (fought?.Ladder == DungeonLadder.Tower)
            OnStart_fb2();
    }

    /// <summary>Goes back to the list, over the castle.</summary>
    public void BackOver()
    {
        game.ReturnToCastle();
        ShowUI(isShowOver: false, isWin: false);
    }

    protected override void GoOn() => SetNextBarrier();

    protected override void LeaveFor(Action open)
    {
        OnCloseClick();
        open();
    }

    private void Win(DungeonLadder ladder, Dungeon row)
    {
        SetReward(LevelSpoils.Of(row));
        // A stage from before midnight pays, but must not skip the first stage of the new day.
        if (ladder.Stage == row.Level)
            ladder.Stage++;
        if (ladder == DungeonLadder.Tower)
            Save.SetTopFuBen_2_Level(1);
        else
            Save.AddGameMainBox();

        imgNextLock.SetActive(!ladder.IsCleared && ladder.IsLocked);
        txtLevelTitle.SetActive(!ladder.IsCleared);
        txtLevel.Text = ladder.IsCleared ? Tips.Text(Tip.DungeonCleared) : ladder.Progress;
        if (!Tutorial.isFinish)
            game.SetState(Game.GAME_STATE_MAIN);
        Save.AddTaskValue(TaskType.FuBenLevel, 1);
        Save.AddAchievementValue(AchievementType.FuBenLevel, 1);
    }
}
