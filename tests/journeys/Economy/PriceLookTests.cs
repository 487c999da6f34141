/*
 * Opens each kind of priced button with its price just out of reach, checks its look and its
 * refusal, then pays the difference and checks that the look has gone. Open brings up the right
 * screen and hands back the button, the labels that must be marked, those that must not, and the
 * action that makes the price affordable. The test body is thereby the same for all the cases.
 */
using Sevenfold.Content;

namespace Sevenfold.Journeys;

/// <summary>A button whose price the player lacks looks out of reach, marks the missing price, and still refuses.</summary>
public sealed class PriceLookTests
{
    private const string King = "jiansheng_1";

    [Theory]
    [InlineData("castle upgrade", Tip.NotEnoughWood)]
    [InlineData("King without gold", Tip.NotEnoughGold)]
    [InlineData("King without cards", Tip.NotEnoughHeroCards)]
    [InlineData("chest", Tip.NotEnoughDiamonds)]
    [InlineData("gold pack", Tip.NotEnoughDiamonds)]
    public void A_price_out_of_reach_is_shown_until_the_player_can_pay(string button, int refusal)
    {
        using var player = Player.With(level: 20, edit: save =>
        {
            // Only the price under test is short, and by just one: without gold the King has
            // gold_num - 1 but all his cards, and the other way round. Wood and diamonds start at
            // 0 for the remaining cases.
            var need = SoldierVo.Data[King];
            UserDBKey.gold.Value = button == "King without gold" ? need.gold_num - 1 : need.gold_num;
            UserDBKey.wood.Value = 0;
            UserDBKey.diamond.Value = 0;
            save.playerVo.heroCardBag[King] = new()
            {
                id = King,
                level = 1,
                price = button == "King without cards" ? need.prices_num - 1 : need.prices_num,
            };
        });
        var (press, prices, others, pay) = Open(player, button);

        Assert.True(Face(press).ActiveInHierarchy, "the face is out of reach");
        Assert.All(prices, price => Assert.Equal(Kit.LackingPriceColor, price.Color));
        Assert.All(others, price => Assert.NotEqual(Kit.LackingPriceColor, price.Color));
        player.AssertRefused(press, refusal);

        // The save is changed directly and no time passes before the checks, so the new look has
        // to be in place when pay returns.
        pay();
        Assert.False(Face(press).ActiveInHierarchy, "the face is within reach");
        Assert.All(prices, price => Assert.NotEqual(Kit.LackingPriceColor, price.Color));
    }

    private static SceneObject Face(BtnClick button) =>
        button.Transform.Children.ToArray().Single(child => child.Name == "Lacking").SceneObject;

    private static (BtnClick Press, Label[] Prices, Label[] Others, Action Pay) Open(Player player, string button)
    {
        var (game, save) = (player.Game, player.Save);
        switch (button)
        {
            case "castle upgrade":
                var castle = UpCastle.Data[save.mainCastleLevel.ToText()];
                return (game.mainUI.upCastleBtn, [game.mainUI.upCastleCost], [], () => save.AddWood(castle.need_wood));
            case "chest" or "gold pack":
                player.Tap("btnShop");
                // A chest that is free today could not be refused for want of diamonds, so box_1
                // is passed over.
                ShopOffer offer =
                    button == "chest"
                        ? game.shopUI.listBox[0].items.First(chest => chest.shopVoId != "box_1")
                        : game.shopUI.listGold[0].items[0];
                player.ScrollTo(offer.btnGet);
                return (offer.btnGet, [offer.txtCostDiamond], [], () => save.AddDiamond(offer.shopVo.diamond_cost));
            default:
                player.Tap("btnHero");
                // The first row has to be the King's, as the purse and the cards were measured for
                // him.
                var row = game.heroUpgradeUI.SceneObject.GetAllInChildren<UpgradeItem>()[0];
                var (gold, cards) = (row.txtGold, row.barPrice.txtValue!);
                bool goldIsShort = button == "King without gold";
                // The price that is met goes into the others, which proves that only the missing
                // one is marked.
                return (row.btnUpgrade, [goldIsShort ? gold : cards], [goldIsShort ? cards : gold], () =>
                {
                    if (goldIsShort)
                        save.AddGold(1);
                    else
                        save.AddHeroPrice(King, 1);
                    // The button and labels handed out above are checked again after this, so the
                    // test relies on the rows being refilled, not replaced.
                    game.heroUpgradeUI.ResetItems();
                });
        }
    }
}
