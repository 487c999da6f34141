using Sevenfold.Pilot;

namespace Sevenfold.Testbed;

/// <summary>What a data folder would give the next start.</summary>
/// <param name="Purchases">The cards bought so far.</param>
/// <param name="Cards">Those on the board and in the barracks, sorted.</param>
/// <param name="Recruits">The first-level cards that went into <paramref name="Cards"/>.</param>
/// <param name="Box">The points of the chest that main-level wins fill.</param>
/// <param name="Notice">The tip that the player would be shown about the save.</param>
public sealed record SavedGame(
    int Level,
    int Gold,
    int Wood,
    int Box,
    int Purchases,
    int Luck,
    string[] Cards,
    int Recruits,
    int? Notice
)
{
    /// <summary>Writes the save of a player at <see cref="Landmarks.Level"/> who left a moment ago.</summary>
    public static void Prepare(
        string folder,
        (string Cell, string Card)[]? board = null,
        int? gold = null,
        Action<UserDBManager>? edit = null
    )
    {
        var clock = new ManualClock { UtcNow = DateTimeOffset.UtcNow.AddSeconds(-5), Zone = TimeZoneInfo.Local };
        var options = new HeadlessOptions { DataFolder = folder, Clock = clock };
        Player.With(board, Landmarks.Level, gold: gold, edit: edit, options: options).Dispose();
    }

    /// <summary>Loads a copy, so that the folder stays as the game left it.</summary>
    public static SavedGame Read(string folder) => Player.ReadCopyOfSave(folder, save =>
        {
            string[] cards = [.. Holdings.SoldierCards(save).Order(StringComparer.Ordinal)];
            return new SavedGame(
                save.gameLevel,
                save.gold,
                save.wood,
                save.settlementBox,
                save.getCardNum - 1,
                save.luckValue,
                cards,
                cards.Sum(card => 1 << (CardVo.Data[card].level - 1)),
                save.TakeSaveNotice()
            );
        });
}
