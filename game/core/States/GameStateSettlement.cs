namespace Sevenfold.Core;

/// <summary>After a battle: opens the result screen of its kind and counts the win.</summary>
public sealed class GameStateSettlement(string name, Game machine) : GameState(name, machine)
{
    private const float BossFallSeconds = 3;

    private static SoundManager Sound => SoundManager.Instance;

    public override void Enter()
    {
        if (Save.IsFirstDay())
            AnalyticsMgr.Instance.LogEvent("start1game");

        bool won = ActorManager.Instance.GetAliveNum(isBlue: true) > 0;
        ShowResult(won);
        if (won)
        {
            Save.AddAchievementValue(AchievementType.WinNumber, 1);
            Sound.PlaySound(SoundKey.Success);
            Sound.PlaySound(SoundKey.Win2);
        }
        else
        {
            Sound.PlaySound(SoundKey.Fail);
        }

        Sound.PlayBGM(SoundKey.BGMMian);
        Sound.StopSound(SoundKey.Fight1);
        Save.OnGameFinish();
        Save.OnGameAchievementFinish();
    }

    public override void Exit()
    {
        game.settlementUI.SetActive(false);
        game.GameOnInit();
        game.ControlShow();
    }

    private void ShowResult(bool won)
    {
        switch (game.GateType)
        {
            case GateType.Main when won:
                WinMainLevel();
                break;
            case GateType.Main:
                game.settlementUI.ShowUI(false);
                break;
            case GateType.FuBen or GateType.MoTa:
                game.fubenUI.ShowUI(true, won);
                if (won)
                    Report.Info("不是主线，是副本");
                break;
            case GateType.Map:
                Report.Info("大地图副本");
                game.mapBattleOverUI.ShowUI(won);
                break;
            case GateType.Boss when won:
                // The save already holds the boss as beaten, so quitting while it falls must not cost the reward.
                game.bossOverUI.PayOut();
                game.Delay(BossFallSeconds, ShowBossWin);
                break;
            case GateType.Boss:
                game.bossOverUI.ShowUI(false);
                break;
        }
    }

    private void WinMainLevel()
    {
        // The screen reads the chest after its points are added, and the level before it advances.
        Save.AddSettlementBox(Game.SettlementChestPointsPerWin);
        game.settlementUI.ShowUI(true);
        Save.GameLevelAdd(1);
        Save.AddGameMainBox();
        Save.AddTaskValue(TaskType.Level, 1);
    }

    private void ShowBossWin()
    {
        game.bossOverUI.ShowUI(true);
        AnalyticsMgr.Instance.LogEvent("Bosswin");
    }
}
