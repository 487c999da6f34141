/*
 * Drags squads between board cells and onto the sell zone, and checks what each cell then holds.
 * Every test opens the line-up first, as the drags take place there. The outcomes are read from
 * the cells, the saved gold, the popup or the logged events, depending on what a drop should
 * change.
 */
namespace Sevenfold.Journeys;

public sealed class BoardTests
{
    private const string Sword = "daobing_1";
    private const string Bow = "gongjianshou_1";
    private const string Hero = "jiansheng_1";

    /// <summary>
    /// Two daobing_1 merge to daobing_2 and leave the first cell empty. Two daobing_12 have nothing
    /// to merge into, so both cells keep their card.
    /// </summary>
    [Theory]
    [InlineData(Sword, "empty", "empty", Sword)]
    [InlineData(Sword, Bow, Bow, Sword)]
    [InlineData(Sword, Sword, "empty", "daobing_2")]
    [InlineData("daobing_12", "daobing_12", "daobing_12", "daobing_12")]
    public void A_drop_on_another_cell_moves_swaps_or_merges_and_survives_a_restart(
        string dragged,
        string target,
        string left,
        string arrived
    )
    {
        using var player = Player.With([("gezi_3", dragged), ("gezi_4", target)]);
        player.OpenLineUp();
        player.Drag("gezi_3", "gezi_4");
        player.Restart();

        var cells = player.Game.dicSoldierBlueCard;
        Assert.Equal((left, arrived), (cells["gezi_3"].cardId, cells["gezi_4"].cardId));
    }

    [Fact]
    public void Only_the_first_merge_to_a_card_opens_the_popup()
    {
        // Four equal cards give two merges to the same daobing_2, the first with the popup and the
        // second without.
        using var player = Player.With([("gezi_2", Sword), ("gezi_3", Sword), ("gezi_4", Sword), ("gezi_10", Sword)]);
        player.OpenLineUp();
        player.Drag("gezi_2", "gezi_3");
        var (popup, before, after) = (player.Game.composeUI, SoldierVo.Data[Sword], SoldierVo.Data["daobing_2"]);
        Assert.Equal(
            ($"{before.hp}", $"{after.hp}", $"+{after.hp - before.hp}"),
            (popup.txtHpNum.Text, popup.txtHpNew.Text, popup.txtHpAdd.Text)
        );
        Assert.Equal(
            ($"{before.attack}", $"{after.attack}", $"+{after.attack - before.attack}"),
            (popup.txtAttackNum.Text, popup.txtAttackNew.Text, popup.txtAttackAdd.Text)
        );
        player.Tap("btnClode");
        player.Drag("gezi_10", "gezi_4");

        Assert.False(player.Sees("ComposeUI"));
        Assert.Equal(["daobing_2", "daobing_2"], player.Cards);
        Assert.Single(player.Host.Analytics.Events("merge1times"));
    }

    [Fact]
    public void A_soldier_sells_for_its_price_once_and_a_hero_goes_back()
    {
        using var player = Player.With([("gezi_3", Sword), ("gezi_4", Hero)], gold: 0);
        player.OpenLineUp();
        player.Drag("gezi_3", "SellZone");
        player.Drag("gezi_4", "SellZone");
        player.Wait(2);

        // Checked after a wait, so a second payment arriving in that time would show up here.
        Assert.Equal(CardVo.Data[Sword].sell_value, player.Save.gold);
        Assert.Equal([Hero], player.Cards);
    }

    [Fact]
    public void A_locked_cell_and_the_loss_of_focus_both_put_the_squad_back()
    {
        using var player = Player.With([("gezi_3", Sword)]);
        player.OpenLineUp();
        var cell = player.Game.dicSoldierBlueCard["gezi_3"];

        player.Drag("gezi_3", "gezi_45");
        Assert.Equal(Tips.Text(Tip.CellLocked), player.Toast);

        player.Press(Player.PointOf(cell.SceneObject));
        player.MoveTo(Player.PointOf(player.Find("SellZone")));
        // The squad hangs over the sell zone with the finger still down, so losing focus must end
        // the drag without a sale.
        player.Host.Input.SetFocus(false);
        player.Host.Step(2);

        Assert.Equal(Sword, cell.cardId);
        // The card id alone would not reveal a squad left hanging over the sell zone, so its
        // position is checked too.
        Assert.True(Vector3.Distance(cell.Transform.Position, cell.soldiers[0].Transform.Position) < 0.01f);
    }
}
