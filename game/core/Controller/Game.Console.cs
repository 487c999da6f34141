namespace Sevenfold.Core;

// The commands of the debug console. None of them stores a level or a card that the tables do not hold.
public sealed partial class Game
{
    public void AddLevel(int level)
    {
        if (GameDateManager.Instance.GetLevelConfigVoByLevelId(level) is null)
        {
            DebugConsole.Print($"There is no level {level}.");
            return;
        }

        Save.gameLevel = level;
    }

    public void AddCoin(int coin) => Save.AddGold(coin);

    public void AddWood(int coin) => Save.AddWood(coin);

    public void AddDiamond(int Diamond) => Save.AddDiamond(Diamond);

    /// <summary>Stores a castle level, which applies from the next start.</summary>
    public void SetMainCity(int MainCity)
    {
        if (UpCastle.GetById(MainCity.ToText()) is null)
            DebugConsole.Print($"There is no castle level {MainCity}.");
        else
            Prefs.SetInt(UserDBKey.mainCastleLevel, MainCity);
    }

    /// <summary>Sets the resolution to a percentage of the full one.</summary>
    public void Resolution(int val) => ScaleResolution(val / 100f);

    /// <summary>Puts a first-level card of the named kind on the board.</summary>
    public void OnYuanCheng(string name)
    {
        string cardId = name + "_1";
        if (CardVo.GetById(cardId) is null)
        {
            DebugConsole.Print($"There is no card {cardId}.");
            return;
        }

        SetCardValue(GetNewCardKey(), cardId);
        Save.SaveData();
    }

    private void RegisterConsoleCommands()
    {
        DebugConsole.AddCommand("level", "", AddLevel);
        DebugConsole.AddCommand("coin", "", AddCoin);
        DebugConsole.AddCommand("wood", "", AddWood);
        DebugConsole.AddCommand("diamond", "", AddDiamond);
        DebugConsole.AddCommand("SetMainCity", "", SetMainCity);
        DebugConsole.AddCommand("fenbianlv", "", Resolution);
        DebugConsole.AddCommand("yuancheng", "", OnYuanCheng);
    }
}
