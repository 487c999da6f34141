namespace Sevenfold.Screens;

/// <summary>The result of a boss battle: the rewards of its fall, or how much of it is left.</summary>
public sealed class BossOverUI : AdventureResult
{
    public Label txtOverbtn = null!;
    public Label txtHp = null!;
    public Picture imgHp = null!;

    /// <summary>The boss being fought, which the end of its period does not change.</summary>
    private Dungeon? dungeon;

    protected override string VideoPlacement => "source_dungeon2times";

    protected override string CardPlacement => "source_failcollection";

    public void InitDungeon(Dungeon row) => dungeon = row;

    public void ShowUI(bool isWin)
    {
        game.bossGameUI.Close();
        Show();
        var stage = dungeon ?? BossRoster.Stage;

        // A boss that fell together with the last soldier cannot be fought again, so it pays now.
        bool hasFallen = isWin || BossRoster.HpLeft == 0;
        ShowOutcome(hasFallen);
        txtOverbtn.Text = Tips.Text(Tip.Back);
        if (hasFallen)
            SetReward(LevelSpoils.Of(stage));
        else
            new BossHealth(BossRoster.HpLeft, BossRoster.FullHp(stage)).ShowOn(imgHp, txtHp);
    }

    /// <summary>Goes back to the boss's card, over the castle.</summary>
    public void OnCloseClick()
    {
        Save.OnGameFinish();
        Hide();
        game.mainUI.SetNewCardCost();
        game.ClearEnemy();
        game.ReturnToCastle();
        if (!Tutorial.isFinish)
        {
            game.SetState(Game.GAME_STATE_MAIN, IsSetNextState: true);
            Tutorial.CheckFinish("winClose");
        }

        game.bossUI.ShowUI();
        game.mapBattleUI.ShowFightTxt(false);
    }

    protected override void FirstFrame()
    {
        base.FirstFrame();
        btnoOverClose.AddListener(OnCloseClick);
        btnBack.AddListener(OnCloseClick);
    }

    protected override void GoOn() => OnCloseClick();

    protected override void LeaveFor(Action open)
    {
        OnCloseClick();
        open();
    }
}
