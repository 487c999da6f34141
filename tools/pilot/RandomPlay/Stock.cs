namespace Sevenfold.Pilot;

/// <summary>What the player owns at one moment.</summary>
/// <param name="Cards">How many of each soldier card and each hero's cards.</param>
internal sealed record Stock(Dictionary<string, int> Cards, Dictionary<string, int> HeroLevels, int Purchases)
{
    public static Stock Of(UserDBManager save)
    {
        var heroes = save.playerVo.heroCardBag;
        var heroCards = heroes.Select(hero => KeyValuePair.Create(hero.Key, hero.Value.price));
        return new(
            Holdings.SoldierCards(save).CountBy(id => id).Concat(heroCards).ToDictionary(),
            heroes.ToDictionary(hero => hero.Key, hero => hero.Value.level),
            save.getCardNum
        );
    }

    /// <summary>A number that changes when the stock does, cheap enough to take in every frame.</summary>
    public static int Fingerprint(UserDBManager save)
    {
        var (record, hash) = (save.playerVo, new HashCode());
        foreach (string id in record.soldierCards.Values)
            hash.Add(id);
        foreach (var hero in record.heroCardBag.Values)
            hash.Add((hero.level, hero.price));
        record.BarracksSoldierList.ForEach(card => hash.Add(card.id));
        record.soldierAdd.ForEach(id => hash.Add(id));
        hash.Add(save.getCardNum);
        return hash.ToHashCode();
    }
}
