namespace Sevenfold.Data;

// How far the player has come: the main line, the castle and the dungeons.
public sealed partial class UserDBManager
{
    private int castleLevel = 1;

    /// <summary>The main-line level to play next.</summary>
    public int gameLevel
    {
        get => UserDBKey.gameLevel.Value;
        set => UserDBKey.gameLevel.Value = value;
    }

    /// <summary>Setting it stores the key; a level written to the key alone counts from the next start.</summary>
    public int mainCastleLevel
    {
        get => castleLevel;
        set => UserDBKey.mainCastleLevel.Value = castleLevel = value;
    }

    public string scene => UserDBKey.scene.Value;

    /// <summary>The current stage of the gold dungeon.</summary>
    public int fuben_1 => UserDBKey.fuben_1.Value;

    /// <summary>The current stage of the tower.</summary>
    public int fuben_2 => UserDBKey.fuben_2.Value;

    public int topFuben_2_level => UserDBKey.topFuben_2_level.Value;

    /// <summary>Restarts of the gold dungeon left today.</summary>
    public int fuben_1_rotate => UserDBKey.fuben_1_rotate.Value;

    /// <summary>1 once the world map has been laid out for the day.</summary>
    public int isFirstRefreshMap => UserDBKey.isFirstRefreshMap.Value;

    /// <summary>Moves on, unless the last level has been reached.</summary>
    public void GameLevelAdd(int level)
    {
        if (gameLevel < LevelConfigVo.Data.Count)
            UserDBKey.gameLevel.Add(level);
    }

    public string GetCurrentScene() => scene;

    public void SetScene(string scene) => UserDBKey.scene.Value = scene;

    /// <param name="type">A <see cref="FuBen_Type"/>.</param>
    public void SetFuBenLevel(int type, int level)
    {
        if (type == (int)FuBen_Type.fuben_1)
            UserDBKey.fuben_1.Value = level;
        else if (type == (int)FuBen_Type.fuben_2)
            UserDBKey.fuben_2.Value = level;
    }

    /// <summary>Adds to the best stage reached in the tower.</summary>
    public void SetTopFuBen_2_Level(int value) => UserDBKey.topFuben_2_level.Add(value);

    public void SetFuben_1_Rotate(int value) => UserDBKey.fuben_1_rotate.Value = value;
}
