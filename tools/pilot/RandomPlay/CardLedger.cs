namespace Sevenfold.Pilot;

/// <summary>Accounts for every card that comes or goes, by what the player did or was shown in the same frame.</summary>
/// <remarks>
/// A card comes as a line of a reward window, as a purchase, from the lucky pick, or from the wheel in the frame its draw
/// is paid for, long before its list is shown. It goes in a merge, in a sale that pays its price, or into a hero's level.
/// </remarks>
public sealed class CardLedger(UserDBManager save)
{
    private readonly HashSet<GetBoxVo> bookedLines = [];
    private readonly HashSet<RewardCardUI> takenPicks = [];
    private Stock stock = Stock.Of(save);
    private int fingerprint = Stock.Fingerprint(save);
    private int gold = save.gold;
    private int paidVideos;

    /// <summary>The cards that have come or gone, by cause.</summary>
    public Dictionary<string, int> Entries { get; } = [];

    private static Game Game => Game.instance;

    private static UserDBManager Save => UserDBManager.Instance;

    /// <summary>Tells the ledger of a video that was watched to its end, which may pay for a card.</summary>
    public void CountVideo() => paidVideos++;

    /// <summary>Books the frame that has just run.</summary>
    /// <returns>What has no cause; null when the books balance.</returns>
    public string? Balance()
    {
        var (shown, gained) = (TakeShownGrants(), (long)Save.gold - gold);
        int print = Stock.Fingerprint(Save);
        gold = Save.gold;
        if (print == fingerprint && shown.Count == 0)
            return null;

        var (before, after) = (stock, Stock.Of(Save));
        (stock, fingerprint) = (after, print);
        var change = new Dictionary<string, int>(after.Cards);
        foreach (var (id, count) in before.Cards)
            Adjust(change, id, -count);

        shown.ForEach(grant => BookGrant(change, grant.Cause, grant.Id, grant.Count));
        BookHeroLevels(change, before, after);
        if (after.Purchases > before.Purchases && BookPurchase(change, before.Purchases, -gained) is { } fault)
            return fault;
        BookMerges(change);
        BookSale(change, gained);

        string[] unexplained =
        [
            .. change.Where(card => card.Value != 0).Select(card => $"{card.Value:+0;-0} {card.Key}"),
        ];
        return unexplained.Length > 0 ? $"Cards came or went without a cause: {string.Join(", ", unexplained)}." : null;
    }

    private static void Adjust(Dictionary<string, int> counts, string key, int by) =>
        counts[key] = counts.GetValueOrDefault(key) + by;

    private List<(string Cause, string Id, int Count)> TakeShownGrants()
    {
        List<(string, string, int)> grants = [];
        foreach (var line in Game.gachaUI.m_isStart ? Game.gachaUI.Prize : [])
            BookLine("wheel", line);
        foreach (var window in (ReadOnlySpan<Component>)[Game.getboxUI, Game.rewardNorUI])
        {
            foreach (
                var row in window.IsRunning ? window.SceneObject.GetAllInChildren<RewardRow>(includeInactive: true) : []
            )
            {
                if (row.Line is { } line)
                    BookLine("reward", line);
            }
        }

        foreach (var pick in (ReadOnlySpan<RewardCardUI>)[Game.luckUI.card1, Game.luckUI.card2, Game.luckUI.card3])
        {
            if (!pick.isClick)
                takenPicks.Remove(pick);
            else if (takenPicks.Add(pick))
                grants.Add(("lucky_pick", pick.cardId, 1));
        }
        return grants;

        void BookLine(string cause, GetBoxVo line)
        {
            if (line.type is (RewardType.Solider or RewardType.Hero) && bookedLines.Add(line))
                grants.Add((cause, line.id, line.Value));
        }
    }

    private void BookGrant(Dictionary<string, int> change, string cause, string id, int count)
    {
        // With the board and the barracks full a reward's soldiers are turned away, and the player is told.
        bool isFull = !Game.HasFreeCell && Save.playerVo.BarracksSoldierList.Count >= PlayerVo.BarracksCapacity;
        if (isFull && cause is ("reward" or "wheel") && CardVo.Data[id].type == SoldierType.Soldier)
            count = Math.Clamp(change.GetValueOrDefault(id), 0, count);
        Adjust(change, id, -count);
        Adjust(Entries, cause, count);
    }

    private void BookHeroLevels(Dictionary<string, int> change, Stock before, Stock after)
    {
        foreach (
            var (id, level) in before.HeroLevels.Where(hero =>
                after.HeroLevels.GetValueOrDefault(hero.Key) > hero.Value
            )
        )
        {
            int cost = GameDateManager.Instance.GetHeroRow(id, level).prices_num;
            Adjust(change, id, cost);
            Adjust(Entries, "hero_level", cost);
        }
    }

    private string? BookPurchase(Dictionary<string, int> change, int purchase, long spent)
    {
        if (spent != UserDBManager.PriceOfCard(purchase) && --paidVideos < 0)
            return $"A card was bought for {spent} gold and no video.";

        BookGrant(change, "purchase", Game.rewardCardUI.currentId, 1);
        return null;
    }

    // From the lowest level up, since one press in the barracks may both make a card and use up two of its kind.
    private void BookMerges(Dictionary<string, int> change)
    {
        while (change.Keys.Select(id => CardVo.Data[id]).Where(IsMerged).MinBy(card => card.level) is { } card)
        {
            Adjust(change, card.id, 2);
            Adjust(change, card.next_id, -1);
            Adjust(Entries, "merge", 2);
        }

        bool IsMerged(CardVo card) => change[card.id] <= -2 && !GameUtils.IsEmpty(card.next_id);
    }

    private void BookSale(Dictionary<string, int> change, long gained)
    {
        if (change.Where(card => card.Value != 0).ToList() is not [{ Key: var id, Value: -1 }])
            return;

        bool isPaid = gained == CardVo.Data[id].sell_value || gold == int.MaxValue;
        if (isPaid && Mouse.WentUp())
        {
            Adjust(change, id, 1);
            Adjust(Entries, "sale", 1);
        }
    }
}
