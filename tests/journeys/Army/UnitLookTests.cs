/*
 * Checks what units show on screen: the level mark and head count of a merged squad, and the tint
 * that each side gives to the same hero.
 */
using Sevenfold.Content;

namespace Sevenfold.Journeys;

public sealed class UnitLookTests
{
    [Fact]
    public void A_squad_shows_its_level_once_and_a_merge_changes_the_mark()
    {
        using var player = Player.With([("gezi_3", "daobing_6"), ("gezi_4", "daobing_6")]);
        player.OpenLineUp();
        player.Drag("gezi_3", "gezi_4");
        player.Wait(1);

        var cell = player.Find("gezi_4");
        Assert.Equal(9, cell.GetAllInChildren<Soldier>().Count);
        // Two squads of level 6 merge into one of level 7. Comparing the whole list of visible
        // marks fails on a leftover 6 as well as on a 7 repeated over several of the nine
        // soldiers.
        Assert.Equal(
            ["7"],
            cell.GetAllInChildren<WorldText>()
                .Where(mark => mark is { Enabled: true, Text: not "" })
                .Select(mark => mark.Text)
        );
    }

    [Fact]
    public void A_hero_wears_the_colour_of_the_side_that_fields_it()
    {
        using var player = Player.With();
        var ours = Soldier.Create("jiansheng_1", isBlue: true, Entity.FullHp, multiple: 1);
        var theirs = Soldier.Create("jiansheng_1", isBlue: false, Entity.FullHp, multiple: 1);
        player.Wait(0.1f);

        Assert.Equal(Palette.Player, ours.Animator!.SceneObject.Require<MeshRenderer>().Tint);
        Assert.Equal(Palette.Enemy, theirs.Animator!.SceneObject.Require<MeshRenderer>().Tint);
    }
}
