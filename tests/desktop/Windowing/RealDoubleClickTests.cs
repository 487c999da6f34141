using Sevenfold.Desktop.Services;
using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Windowing;

public sealed class RealDoubleClickTests : WindowedGameTest
{
    private const int Castle = 7;

    // Wood for more levels than any row clicks for, so that every press that acts buys one.
    private const int LevelsOfWood = 12;

    [WindowTheory]
    // Clicks, milliseconds between them, whether the game is held still for a second meanwhile, and the levels bought.
    [InlineData(2, 60, false, 1, 1)]
    [InlineData(2, 120, false, 1, 1)]
    [InlineData(2, 250, false, 1, 1)]
    [InlineData(2, 700, false, 2, 2)]
    // Only the second of a run of quick clicks is the second of a double-click; a slow machine may split the run.
    [InlineData(10, 300, false, 9, 10)]
    [InlineData(10, 400, false, 9, 10)]
    // The X server dates each click when it happens, however late the game reads it.
    [InlineData(2, 700, true, 2, 2)]
    public void Clicks_on_the_castles_upgrade_each_buy_a_level_but_the_second_of_a_double_click(
        int clicks,
        int millisecondsBetween,
        bool held,
        int least,
        int most
    )
    {
        SavedGame.Prepare(Data.Root, edit: save =>
        {
            save.mainCastleLevel = Castle;
            UserDBKey.wood.Value = Enumerable
                .Range(Castle, LevelsOfWood)
                .Sum(level => UpCastle.Data[$"{level}"].need_wood);
        });
        using (var player = new DesktopPlayer(Desktop, Data.Root))
        {
            player.UpgradeCastle(
                clicks,
                TimeSpan.FromMilliseconds(millisecondsBetween),
                held ? TimeSpan.FromSeconds(1) : TimeSpan.Zero
            );
            Assert.Equal(0, player.Game.EndWith("TERM").ExitCode);
        }

        int levels = Player.ReadCopyOfSave(Data.Root, save => save.mainCastleLevel) - Castle;
        if (levels < least || levels > most)
            Assert.Fail(
                $"{levels} levels were bought. The game's events: {File.ReadAllText(Path.Join(Data.Root, AnalyticsFile.FileName))}"
            );
    }
}
