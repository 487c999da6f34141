using System.Globalization;

namespace Sevenfold.Workbench.Kills;

/// <summary>Holds every payment that frames show to its goods: whatever is paid for is had in the same frame.</summary>
/// <remarks>
/// A payment is gold, wood, diamonds, a free spin or card or box taken, a claim used up, or a video watched to its
/// end; goods are anything that rises: a purse, a card, a hero, a level, a castle, a floor, a troop's strength, a city.
/// Goods come free too, from a fight or a merge, but a payment never comes alone: a frame that shows one without
/// goods is half a purchase, and so is a frame that shows goods whose payment follows within a second. A video's reward
/// is handed to the next frame's updates, out of the video's own callback, so it is due by the end of that frame.
/// </remarks>
public static class Payments
{
    private static readonly TimeSpan halfAPurchase = TimeSpan.FromSeconds(1);

    /// <summary>For each frame, what it shows paid for and not had, or had and not paid for; null where it balances.</summary>
    public static string?[] Judge(IReadOnlyList<ToldFrame> frames)
    {
        var halves = new string?[frames.Count];
        int goodsAlone = -1;
        string? owed = null;
        bool videoOwed = false;
        for (int index = 1; index < frames.Count; index++)
        {
            var (paid, got) = Change(frames[index - 1], frames[index]);
            if (videoOwed && got.Count == 0)
                owed ??= "a video";
            videoOwed = frames[index].WatchedVideo && got.Count == 0;
            if (got.Count > 0)
                owed = null;
            if (paid.Count > 0 && got.Count == 0)
            {
                string payment = string.Join(", ", paid);
                if (goodsAlone >= 0 && frames[index].GameTime - frames[goodsAlone].GameTime <= halfAPurchase)
                {
                    string goods = string.Join(", ", Change(frames[goodsAlone - 1], frames[goodsAlone]).Got);
                    for (int half = goodsAlone; half < index; half++)
                        halves[half] = $"{goods} had before {payment} was paid for it";
                }
                else
                {
                    owed = payment;
                }
            }
            goodsAlone =
                got.Count > 0 && paid.Count == 0 ? index
                : paid.Count > 0 ? -1
                : goodsAlone;
            if (owed is not null)
                halves[index] = $"{owed} paid without its goods";
        }
        return halves;
    }

    /// <summary>What the player paid between two frames, and what he got.</summary>
    public static (List<string> Paid, List<string> Got) Change(ToldFrame before, ToldFrame after)
    {
        var (was, wasCards) = LedgerEntry.Parse(before.Entry);
        var (now, nowCards) = LedgerEntry.Parse(after.Entry);
        List<string> paid = [];
        List<string> got = [];
        for (int index = 0; index < was.Length; index++)
        {
            var (name, flow, _) = LedgerEntry.Counters[index];
            long change = now[index] - was[index];
            if (change == 0 || flow == Flow.Neither)
                continue;
            string what = string.Create(CultureInfo.InvariantCulture, $"{Math.Abs(change)} {name}");
            bool pays = flow == Flow.Purse ? change < 0 : flow == Flow.Claim && change > 0;
            bool earns = flow is Flow.Purse or Flow.Goods && change > 0;
            if (pays)
                paid.Add(what);
            else if (earns)
                got.Add(what);
        }
        foreach (var (card, count) in nowCards)
        {
            long change = count - wasCards.GetValueOrDefault(card);
            if (change > 0)
                got.Add(string.Create(CultureInfo.InvariantCulture, $"{change} {card}"));
        }
        return (paid, got);
    }
}
