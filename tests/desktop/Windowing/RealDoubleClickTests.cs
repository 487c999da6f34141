using Sevenfold.Desktop.Tests.Fixtures;

namespace Sevenfold.Desktop.Tests.Windowing;

public sealed class RealDoubleClickTests : WindowedGameTest
{
    private const int Castle = 7;

    [WindowTheory]
    [InlineData(60, 1)]
    [InlineData(120, 1)]
    [InlineData(250, 1)]
    [InlineData(700, 2)]
    public void A_double_click_on_the_castles_upgrade_buys_one_level_and_two_clicks_apart_buy_two(
        int millisecondsBetween,
        int levels
    )
    {
        SavedGame.Prepare(Data.Root, edit: save =>
        {
            save.mainCastleLevel = Castle;
            UserDBKey.wood.Value = UpCastle.Data[$"{Castle}"].need_wood + UpCastle.Data[$"{Castle + 1}"].need_wood;
        });
        using (var player = new DesktopPlayer(Desktop, Data.Root))
        {
            player.UpgradeCastle(times: 2, TimeSpan.FromMilliseconds(millisecondsBetween));
            Assert.Equal(0, player.Game.EndWith("TERM").ExitCode);
            System.Console.Error.WriteLine("LOG " + File.ReadAllText(Path.Join(Data.Root, "analytics.jsonl")));
        }

        Assert.Equal(Castle + levels, Player.ReadCopyOfSave(Data.Root, save => save.mainCastleLevel));
    }
}
