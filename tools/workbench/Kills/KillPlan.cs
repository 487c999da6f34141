using System.Runtime.InteropServices;

namespace Sevenfold.Workbench.Kills;

/// <summary>Where one kill of a run is aimed: a state of a road, and the seed of everything left to chance in it.</summary>
/// <param name="AtAChange">Whether the kill is aimed at the first frames after a change of the ledger.</param>
/// <param name="AtItsCommit">
/// Whether it falls just as the commit of a change lands, of a payment where the state has one: a frame that breaks
/// a purchase in two is then the save, however briefly it was shown.
/// </param>
public sealed record KillAim(string Road, string State, int Seed, bool AtAChange = false, bool AtItsCommit = false)
{
    public bool IsInTheWindow => Road == KillPlan.WindowRoad;
}

/// <summary>Aims a run's kills from its seed: one in four at the real executable, the rest spread over the states.</summary>
/// <remarks>
/// The real executable's kills fall in the line-up, in a main battle after a purchase, on a won level's result before
/// or after its Collect, or while it starts.
/// </remarks>
/// <remarks>
/// The states are dealt like a deck, shuffled afresh each time round, so that every state has a kill before any has a
/// second. The first round, and every other one after it, aims at the frames just after a change of the ledger, where
/// a save breaks; the others aim anywhere in the state. The first round, and every fourth after it, kills as the
/// change's commit lands, so that a run of a hundred or so kills holds each state to the save of its first payment.
/// </remarks>
public static class KillPlan
{
    public const string WindowRoad = "the real executable";
    public const string WindowPlay = "line-up, in the window";
    public const string WindowStart = "starting, in the window";
    public const string WindowFight = "main battle, in the window";
    public const string WindowResult = "main battle's result, in the window";
    public const string WindowBeforeCollect = "main level, result before Collect, in the window";
    public const string WindowAfterCollect = "main level, result after Collect, in the window";

    // One kill in this many is the real executable's, which takes several times as long as a headless one.
    public const int ShareOfWindowKills = 4;

    // One of the window's kills in this many falls while it starts, when it reads its save and writes it back.
    public const int ShareOfWindowStarts = 7;

    // Of the rest, one in this many falls in a main battle.
    public const int ShareOfWindowFights = 3;

    // Of the rest, one in this many falls on a won level's result, before or after its Collect by turns.
    public const int ShareOfWindowResults = 2;

    /// <param name="states">The headless game's states, by road.</param>
    /// <param name="withWindow">Whether the real executable has its share.</param>
    public static KillAim[] Of(int seed, int count, IReadOnlyList<(string Road, string State)> states, bool withWindow)
    {
        var random = new Random(seed);
        var aims = new KillAim[count];
        var deck = new List<(string Road, string State)>();
        int windowKills = 0;
        int battles = 0;
        int rounds = 0;
        for (int index = 0; index < count; index++)
        {
            int kill = random.Next();
            if (withWindow && index % ShareOfWindowKills == ShareOfWindowKills - 1)
            {
                windowKills++;
                string moment =
                    windowKills % ShareOfWindowStarts == 0 ? WindowStart
                    : windowKills % ShareOfWindowFights != 0 ? WindowPlay
                    : ++battles % ShareOfWindowResults != 0 ? WindowFight
                    : battles / ShareOfWindowResults % 2 == 1 ? WindowBeforeCollect
                    : WindowAfterCollect;
                // Each result's first kill, and every other one after it, falls as the commit of its change lands.
                int results = battles / ShareOfWindowResults;
                bool atTheChange = moment is WindowBeforeCollect or WindowAfterCollect && (results + 1) / 2 % 2 == 1;
                aims[index] = new(WindowRoad, moment, kill, AtAChange: atTheChange, AtItsCommit: atTheChange);
                continue;
            }

            if (deck.Count == 0)
            {
                rounds++;
                deck.AddRange(states);
                random.Shuffle(CollectionsMarshal.AsSpan(deck));
            }
            var (road, state) = deck[^1];
            deck.RemoveAt(deck.Count - 1);
            aims[index] = new(road, state, kill, AtAChange: rounds % 2 == 1, AtItsCommit: rounds % 4 == 1);
        }
        return aims;
    }
}
