namespace Sevenfold.Core;

// The start and the end of a battle.
public sealed partial class Game
{
    private const float FireworksSeconds = 1.1f;

    // A blow's number shows for about half a second, and in the thick of a full battle about one unit in three has one.
    private const int UnitsToADamageNumber = 2;

    /// <summary>The parent of flying projectiles.</summary>
    public Transform bulletParent = null!;

    /// <summary>The fireworks of a won battle.</summary>
    public SceneObject yanhua = null!;

    /// <summary>The kind of the coming or running battle.</summary>
    public GateType GateType { get; set; }

    /// <summary>The variant of the main level set up last.</summary>
    public LevelType LevelType { get; set; } = LevelType.Normal;

    /// <summary>True for a main level that is played against a countdown.</summary>
    public bool IsTimedLevel =>
        GateType == GateType.Main && LevelType is LevelType.Coin or LevelType.Wood or LevelType.Diamond;

    /// <summary>The row of the main level that the player has reached.</summary>
    public LevelConfigVo CurrentLevel =>
        GameDateManager.Instance.GetLevelConfigVoByLevelId(Math.Min(Save.gameLevel, LevelConfigVo.Data.Count))!;

    /// <summary>Gold from cards sold since the battle started.</summary>
    public int battleGold { get; private set; }

    /// <summary>The enemy side's full HP at the start of the battle.</summary>
    public int enemyTotal { get; private set; }

    public int playerTotal { get; private set; }

    public void GameStart()
    {
        battleGold = 0;
        // Heroes ask the battle HUD whether they may cast, also in the fights that keep it closed.
        gameUI.ShowChangeSkillBtn();
        Actors.OnGameStart();
        int fighting = Actors.GetAliveNum(isBlue: true) + Actors.GetAliveNum(isBlue: false);
        PerfabManager.Instance.PrepareJumpHps(fighting / UnitsToADamageNumber, goldShowUI);
        UserDBManager.Instance.ReserveKills(Actors.GetAliveNum(isBlue: false));
        Sound.PlaySound(SoundKey.BattleStart);
        Sound.PlayBGM(SoundKey.BGMBattle);
        Sound.PlaySound(SoundKey.Fight1);
        enemyTotal = Actors.GetMaxHp(isBlue: false);
        playerTotal = Actors.GetMaxHp(isBlue: true);
        RushBattleInfo();

        // Only a death ends a battle, and an empty board has nobody to die.
        if (Actors.GetAliveNum(isBlue: true) == 0)
            DoSettlement();
    }

    public void RushBattleInfo() =>
        gameUI.RushInfo(
            battleGold,
            Actors.GetAliveHp(isBlue: true),
            playerTotal,
            Actors.GetAliveHp(isBlue: false),
            enemyTotal
        );

    public void PauseGame() => Actors.PauseAll();

    public void ResumeGame() => Actors.ResumAll();

    /// <summary>Ends the battle, after fireworks when no enemy is left.</summary>
    public void GameOver()
    {
        Sound.StopBGM();
        if (Actors.GetAliveNum(isBlue: false) > 0)
        {
            DoSettlement();
            return;
        }

        yanhua.SetActive(true);
        Delay(FireworksSeconds, DoSettlement);
    }

    public void DoSettlement() => SetState(GAME_STATE_SETTLEMENT);

    /// <summary>Clears the battlefield and rebuilds the player's board from the save.</summary>
    public void GameOnInit()
    {
        bulletParent.DestroyAllChild();
        foreach (var cell in dicSoldierBlueCard.Values)
            cell.ClearCard();
        Actors.Clear();
        CheckUnlockCard();
        RushCards();
        Sound.PlayBGM(SoundKey.BGMMian);
        Sound.StopSoldierBgm();
        SetDelectCardPar(false);
    }

    public void PlaySoldierAttack() => Sound.PlaySoldierBGM();

    /// <summary>Marks the place where an enemy hero fell, and shakes the camera.</summary>
    public void OnEnemyHeroDead(Soldier soldier)
    {
        Assets.Instantiate<HeroDeadShow>("UI/deadShow", goldShowUI).InitPos(soldier.Transform);
        CameraManager.Instance.SharkCamera();
    }

    /// <summary>Makes one unit and stands it at a world position.</summary>
    public Soldier CreatSoldierSingleton(string soldierId, Vector3 pos, bool isBlue, Transform parent, float multiple)
    {
        var soldier = Soldier.Create(soldierId, isBlue, Entity.FullHp, multiple);
        soldier.Transform.SetParent(parent, keepWorldPose: false);
        soldier.Transform.Position = pos;
        soldier.Transform.Rotation = Quaternion.Identity;
        return soldier;
    }
}
