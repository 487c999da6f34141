namespace Sevenfold.Screens;

/// <summary>The result of a boss battle: the rewards of its fall, or how much of it is left.</summary>
public sealed class BossOverUI : AdventureResult
{
    public Label txtOverbtn = null!;
    public Label txtHp = null!;
    public Picture imgHp = null!;

    /// <summary>The boss being fought, which the end of its period does not change; null once it has paid.</summary>
    private Dungeon? dungeon;

    protected override string VideoPlacement => "source_dungeon2times";

    protected override string CardPlacement => "source_failcollection";

    public void InitDungeon(Dungeon row) => dungeon = row;

    public void ShowUI(bool isWin)
    {
        game.bossGameUI.Close();
        Show();

        // A boss that fell together with the last soldier cannot be fought again, so it pays now.
        bool hasFallen = isWin || BossRoster.HpLeft == 0;
        ShowOutcome(hasFallen);
        // The fallen boss's gold button goes on to its card; a loss leaves by the red Back of every result.
        txtOverbtn.Text = Tips.Text(Tip.Collect);
        if (hasFallen)
            PayOut();
        else if (dungeon is not null)
            new BossHealth(BossRoster.HpLeft, BossRoster.FullHp(dungeon)).ShowOn(imgHp, txtHp);
    }

    /// <summary>Grants and lists the rewards of the boss that has fallen, once.</summary>
    public void PayOut()
    {
        if (dungeon is not null)
            SetReward(LevelSpoils.Of(dungeon));
        dungeon = null;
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
