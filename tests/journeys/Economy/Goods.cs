namespace Sevenfold.Journeys;

/// <summary>What the player owns, or has gained, of everything that a reward can bring but wood.</summary>
internal readonly record struct Goods(int Gold = 0, int Diamonds = 0, int Soldiers = 0, int HeroCards = 0)
{
    public static Goods Of(Player player)
    {
        var record = player.Save.playerVo;
        return new Goods(
            player.Save.gold,
            player.Save.diamond,
            player.Cards.Count + player.StoredCards.Count + record.soldierAdd.Count,
            HeroCardsOf(player.Save)
        );
    }

    /// <summary>What a save holds, with the cards counted from the record rather than from the board's cells.</summary>
    public static Goods Of(UserDBManager save) =>
        new(save.gold, save.diamond, Holdings.SoldierCards(save).Count(), HeroCardsOf(save));

    public static Goods Of(GachaVo prize) => new(prize.gold, prize.diamond, prize.card_s, prize.card_h);

    public static Goods operator +(Goods a, Goods b) =>
        new(a.Gold + b.Gold, a.Diamonds + b.Diamonds, a.Soldiers + b.Soldiers, a.HeroCards + b.HeroCards);

    public static Goods GainedBy(Player player, Action act)
    {
        var before = Of(player);
        act();
        var after = Of(player);
        return new Goods(
            after.Gold - before.Gold,
            after.Diamonds - before.Diamonds,
            after.Soldiers - before.Soldiers,
            after.HeroCards - before.HeroCards
        );
    }

    private static int HeroCardsOf(UserDBManager save) =>
        save.CanBuyHeroList().Where(save.HasHero).Sum(save.GetHeroPrice);
}
