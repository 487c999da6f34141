/*
 * Runs the kill trial as a command whose exit code says whether it passed. The command's action
 * settles a seed, builds a KillRun and calls its Kill, then hands the results to Summarize, which
 * prints a table and figures. Kill first surveys the roads for their states, then plans one aim
 * per kill, and lastly lets several games drain a shared queue of those aims. Each game runs
 * Serve, which sends an aim either to the headless trial or to a window that it keeps for itself.
 * States and RoadFaults fill up during Kill, so they can be read only after it returns.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Sevenfold.Testbed;

namespace Sevenfold.Workbench.Kills;

/// <summary><c>workbench kills</c>: kills the game again and again in mid-play, and checks each save that it leaves.</summary>
/// <remarks>
/// Most kills fall on the headless game in a process of its own, spread over every state where something is paid or
/// earned, and are judged on the game's clock; one in four falls on the real executable, in the line-up, in a main
/// battle, on a won level's result before or after its Collect, or while it starts, killed by the system while it is
/// played by mouse, and is judged on the wall clock that its game's clock follows.
/// </remarks>
internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "The number of kills; each takes a few seconds.",
            DefaultValueFactory = _ => 200,
        }.Within(1, int.MaxValue);
        var games = new Option<int>("--games")
        {
            Description = "How many games run side by side.",
            DefaultValueFactory = _ => 3,
        }.Within(1, SideBySideRuns.MostAtOnce);
        // Nullable, so that a seed of 0 given by hand is told apart from no seed at all.
        var seed = new Option<int?>("--seed")
        {
            Description = "Aims the kills as the run that printed this seed did; by default a new one.",
        };

        var road = new Option<string>("--road") { Description = "Kill the headless game on this road alone." };
        road.AcceptOnlyFromAmong(KillRoads.Names);
        var command = new Command(
            "kills",
            "Kill the game at random moments in every state, and check that no save suffers."
        )
        {
            count,
            games,
            seed,
            road,
        };
        command.SetAction(arguments =>
        {
            // The seed is settled and printed before the long run starts, so a run that is broken
            // off can still be repeated.
            int runSeed = arguments.GetValue(seed) ?? Random.Shared.Next();
            Console.WriteLine($"seed {runSeed} (replay with --seed {runSeed})");
            Console.Out.Flush();
            string? onlyRoad = arguments.GetValue(road);
            // Naming one road also turns off the kills of the real executable, which belong to no
            // headless road.
            var run = new KillRun(
                runSeed,
                onlyRoad is null ? KillRoads.Names : [onlyRoad],
                withWindow: onlyRoad is null
            );
            var kills = run.Kill(arguments.GetValue(count), arguments.GetValue(games));
            return Summarize(kills, run.States, run.RoadFaults);
        });
        return command;
    }

    /// <summary>
    /// Returns the exit code: 1 if a kill or road showed a fault, a state was reached by no kill,
    /// or a kill never came; else 0. Missed kills alone do not fail the run. One kill reaches one
    /// state at most, so a count below the number of states must end in 1.
    /// </summary>
    private static int Summarize(
        StateKill[] kills,
        List<(string Road, string State)> states,
        List<(string Road, string Fault)> roadFaults
    )
    {
        Console.WriteLine(
            "| road | state | aimed | fell in it | missed | faults | longest lag, s of game time | most idle lost, s |"
        );
        Console.WriteLine("|---|---|--:|--:|--:|--:|--:|--:|");
        foreach (var (road, state) in states)
        {
            var aimed = kills.Where(kill => kill.Aim.Road == road && kill.Aim.State == state).ToList();
            // Counted by where the kill landed, not by its aim. A kill aimed at A that lands in B
            // on the same road adds to "aimed" and "missed" in A's row, but to "fell in it", the
            // faults and the losses in B's.
            var fell = kills.Where(kill => kill.Aim.Road == road && kill.State == state).ToList();
            Console.WriteLine(
                FormattableString.Invariant(
                    $"| {road} | {state} | {aimed.Count} | {fell.Count} | {aimed.Count(kill => kill.Missed)} | {fell.Count(kill => kill.Faults.Count > 0)} | {MostOf(fell, kill => kill.Lag.TotalSeconds):0.00} | {MostOf(fell, kill => kill.IdleLost):0.0} |"
                )
            );
        }

        var came = kills.Where(kill => kill.State is not null).ToList();
        // A stray kill still reaches the state it fell in, so a state can count as reached though
        // every kill aimed at it missed.
        var reached = came.Select(kill => (kill.Aim.Road, kill.State!)).ToHashSet();
        string[] unreached =
        [
            .. states.Where(state => !reached.Contains(state)).Select(state => $"{state.Road}: {state.State}"),
        ];
        // Counts kills with faults, not their faults: a kill with two faults adds 1, while each
        // fault of a road adds 1 of its own.
        int faults = kills.Count(kill => kill.Faults.Count > 0) + roadFaults.Count;
        // Kills that never came are left out of "kills" but are also counted as missed, since
        // their null state differs from the aim. With 200 planned and 3 that never came, "kills"
        // is 197 and the missed are at least 3.
        Measurement[] figures =
        [
            new("kills", came.Count),
            new("kills_of_the_real_executable", came.Count(kill => kill.Aim.IsInTheWindow)),
            new("kills_that_missed_their_state", kills.Count(kill => kill.Missed)),
            new("kills_that_never_came", kills.Length - came.Count),
            new("states", states.Count),
            new("states_reached", states.Count - unreached.Length),
            new("kills_that_lost_a_change", came.Count(kill => kill.Lag > TimeSpan.Zero)),
            new("longest_lag_s", MostOf(came, kill => kill.Lag.TotalSeconds)),
            new("most_idle_income_lost_s", MostOf(came, kill => kill.IdleLost)),
            new("faults_of_the_roads", roadFaults.Count),
            new("faults", faults),
        ];
        Array.ForEach(figures, figure => Console.WriteLine(figure));
        foreach (var (road, fault) in roadFaults)
            Console.WriteLine($"On the road \"{road}\": {fault}");

        // A state that no kill reached, or a kill that never came, is a part of the trial that did not run.
        string[] neverCame =
        [
            .. kills.Where(kill => kill.State is null).Select(kill => $"{kill.Aim.Road}: {kill.Aim.State}").Distinct(),
        ];
        if (unreached.Length > 0)
            Console.WriteLine($"No kill fell in: {string.Join("; ", unreached)}");
        if (neverCame.Length > 0)
            Console.WriteLine($"The road ended before kills aimed at: {string.Join("; ", neverCame)}");
        return faults > 0 || unreached.Length > 0 || neverCame.Length > 0 ? 1 : 0;
    }

    /// <summary>
    /// The 0 stands in for an empty group, on which Max would throw, as for a state that no kill
    /// fell in.
    /// </summary>
    private static double MostOf(IEnumerable<StateKill> kills, Func<StateKill, double> figure) =>
        kills.Select(figure).DefaultIfEmpty(0).Max();

    /// <summary>One run of the trial: its seed aims every kill, and its games take the next kill as each is free.</summary>
    private sealed class KillRun
    {
        private readonly int seed;
        private readonly string[] roads;
        private readonly bool withWindow;
        private readonly Dictionary<string, int> roadSeeds = [];
        /// <summary>
        /// Filled from the surveys before the games start and only read while they run, so the
        /// games share it without a lock.
        /// </summary>
        private readonly Dictionary<(string Road, string State), StateFrames> killFrames = [];

        public KillRun(int seed, string[] roads, bool withWindow)
        {
            (this.seed, this.roads, this.withWindow) = (seed, roads, withWindow);
            // Seeds are drawn in the order of the roads, so a road's seed depends on its place:
            // the third road of a full run gets the third draw, but the first when it runs alone.
            // A replay therefore needs the same --road as well as the same seed.
            var random = new Random(seed);
            foreach (string road in roads)
                roadSeeds[road] = random.Next();
        }

        /// <summary>Every state that a kill is aimed at, by road, in the order of the roads.</summary>
        public List<(string Road, string State)> States { get; } = [];

        /// <summary>What the journeys along the roads showed wrong, before any kill.</summary>
        public List<(string Road, string Fault)> RoadFaults { get; } = [];

        /// <summary>
        /// Call it once for each run: it appends to States and RoadFaults without clearing them.
        /// </summary>
        public StateKill[] Kill(int count, int games)
        {
            var surveys = SideBySideRuns.Of(roads, road => StateKillTrial.Survey(road, roadSeeds[road]), games);
            foreach (var survey in surveys)
            {
                RoadFaults.AddRange(survey.Faults.Select(fault => (survey.Road, fault)));
                foreach (var frames in survey.States)
                {
                    killFrames[(survey.Road, frames.State)] = frames;
                    States.Add((survey.Road, frames.State));
                }
            }
            // The plan gets a copy of the surveyed states alone. The window's states join the list
            // only afterwards, to get their rows in the table and to count as states that must be
            // reached.
            var aims = KillPlan.Of(seed, count, [.. States], withWindow);
            if (withWindow)
                States.AddRange([
                    (KillPlan.WindowRoad, KillPlan.WindowPlay),
                    (KillPlan.WindowRoad, KillPlan.WindowFight),
                    (KillPlan.WindowRoad, KillPlan.WindowBeforeCollect),
                    (KillPlan.WindowRoad, KillPlan.WindowAfterCollect),
                    (KillPlan.WindowRoad, KillPlan.WindowStart),
                ]);
            // Each index leaves the queue once, so each slot of the results is written by one game
            // alone, and the results keep the plan's order whichever game finishes first.
            var next = new ConcurrentQueue<int>(Enumerable.Range(0, count));
            var kills = new StateKill[count];
            SideBySideRuns.Of(Enumerable.Range(0, games).ToArray(), game => Serve(game, aims, next, kills), games);
            return kills;
        }

        // Each game has a window of its own, in which its real executable plays on one save after another.
        private int Serve(int game, KillAim[] aims, ConcurrentQueue<int> next, StateKill[] kills)
        {
            KillTrial? window = null;
            try
            {
                while (next.TryDequeue(out int index))
                {
                    var aim = aims[index];
                    // The window is made at a game's first window kill and kept for its later
                    // ones. Its seed differs by game: with seed 40, games 0 to 2 get 40 to 42.
                    // Window aims must not take the other branch, as the surveys gave their states
                    // no frames.
                    var kill = aim.IsInTheWindow
                        ? KillInTheWindow(window ??= new KillTrial(seed + game), aim)
                        : StateKillTrial.Kill(aim, roadSeeds[aim.Road], killFrames[(aim.Road, aim.State)]);
                    kills[index] = kill;
                    // Progress goes to the error stream, in the order the kills finish, which
                    // keeps it out of the table and figures on standard output.
                    Console.Error.WriteLine(Describe(index, kill));
                }
                // Reached only once the queue is empty; an exception skips it and goes straight to
                // the disposal below.
                window?.ProveLastSave();
            }
            finally
            {
                window?.Dispose();
            }
            return game;
        }

        private static StateKill KillInTheWindow(KillTrial trial, KillAim aim)
        {
            var kill = trial.Next(
                aim.State switch
                {
                    KillPlan.WindowStart => WindowMoment.Starting,
                    KillPlan.WindowFight => WindowMoment.Fight,
                    KillPlan.WindowBeforeCollect => WindowMoment.Result,
                    KillPlan.WindowAfterCollect => WindowMoment.Collected,
                    _ => WindowMoment.LineUp,
                },
                atItsCommit: aim.AtItsCommit
            );
            List<string> faults = [.. kill.Faults];
            // The limit itself passes: with MostLag at one second, a loss of 1.00 s is no fault
            // and one of 1.20 s is.
            if (kill.Lost > SaveVerdict.MostLag)
                faults.Add($"The save lacks {kill.LostGain} shown {kill.Lost.TotalSeconds:0.00} s before the kill.");
            // Names the state from the moment the kill really hit, so a miss shows. A kill on the
            // result screen counts as before Collect only if it was aimed there; otherwise it gets
            // WindowResult, which Kill does not add to States, so it has no row but still counts
            // as missed.
            string state = kill.Moment switch
            {
                WindowMoment.Starting => KillPlan.WindowStart,
                WindowMoment.Fight => KillPlan.WindowFight,
                WindowMoment.Result when aim.State == KillPlan.WindowBeforeCollect => KillPlan.WindowBeforeCollect,
                WindowMoment.Result => KillPlan.WindowResult,
                WindowMoment.Collected => KillPlan.WindowAfterCollect,
                _ => KillPlan.WindowPlay,
            };
            // Idle loss is passed as 0 for window kills, so the idle figures come from the
            // headless kills alone.
            return new(aim, state, kill.Lost, 0, faults);
        }

        private static string Describe(int index, StateKill kill) =>
            FormattableString.Invariant(
                $"{index}: aimed at \"{kill.Aim.State}\" on \"{kill.Aim.Road}\", {Where(kill)}: {kill.Lag.TotalSeconds:0.00} s lost, {kill.IdleLost:0.0} s of idle income lost {string.Join(' ', kill.Faults)}"
            );

        private static string Where(StateKill kill) =>
            kill.State switch
            {
                null => "the road ended before the kill came",
                var state when state == kill.Aim.State => "killed in it",
                var state => $"killed in \"{state}\"",
            };
    }
}
