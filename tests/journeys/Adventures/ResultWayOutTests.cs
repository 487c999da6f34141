using Sevenfold.Content;

namespace Sevenfold.Journeys;

/// <summary>That every result is left the same way: a gold button goes on, one red button leaves, never two.</summary>
public sealed class ResultWayOutTests
{
    [Theory]
    [InlineData(Adventure.Dungeon, true)]
    [InlineData(Adventure.Dungeon, false)]
    [InlineData(Adventure.Map, true)]
    [InlineData(Adventure.Map, false)]
    [InlineData(Adventure.Boss, true)]
    [InlineData(Adventure.Boss, false)]
    public void A_result_has_one_gold_way_on_after_a_win_and_one_red_way_out_after_a_loss_and_never_two_closes(
        Adventure result,
        bool win
    )
    {
        using var player = Player.With(
            win ? Armies.Strong : Armies.Weak,
            level: result == Adventure.Map ? 19 : 100,
            castle: 7
        );
        AdventureResult screen = result switch
        {
            Adventure.Dungeon => player.Game.fubenUI,
            Adventure.Map => player.Game.mapBattleOverUI,
            _ => player.Game.bossOverUI,
        };
        player.SetOut(result);
        Assert.Equal(win, player.Fight());
        var outcome = win ? screen.winNode : screen.failNode;
        player.WaitUntil(() => player.Sees(outcome.Path), 5);
        player.Wait(1);

        var shown = screen
            .SceneObject.GetAllInChildren<BtnClick>()
            .Where(button => Player.IsReachable(button.SceneObject))
            .ToList();
        var red = shown.Where(button => IsFaced(button, Kit.Closing)).ToList();
        var gold = shown.Where(button => IsFaced(button, Tone.Gold)).ToList();
        string names = string.Join(", ", shown.Select(button => button.SceneObject.Name));
        Assert.True(red.Count <= 1, $"More than one close: {names}.");
        Assert.Equal(win ? 1 : 0, gold.Count);
        // A dungeon's win goes on to the next stage, so only it has a red way out as well.
        Assert.Equal(!win || result == Adventure.Dungeon ? 1 : 0, red.Count);

        // Alike in words too: a gold button that goes on never reads "Back", and every loss leaves by "Back".
        if (win)
            Assert.NotEqual(Tips.Text(Tip.Back), Caption(gold[0]));
        else
            Assert.Equal(Tips.Text(Tip.Back), Caption(red[0]));

        player.Tap(win ? gold[0] : red[0]);
        player.Settle();
        Assert.False(player.Sees(outcome.Path), $"{names}: the way on or out left the result open.");
    }

    private static string? Caption(BtnClick button) => button.SceneObject.GetInChildren<Label>()?.Text;

    private static bool IsFaced(BtnClick button, Tone tone) =>
        button.Require<Picture>().Sprite?.Texture is SvgTexture face
        && face.Source.Contains(Shapes.Hex(tone.Base), StringComparison.Ordinal);
}
