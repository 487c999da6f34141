/*
 * Lets groups of agents walk on a headless host and judges the crowd by where it ends up, with
 * bounds wide enough for small changes in steering. Block lays agents out on a grid, a test gives
 * them destinations, and the host moves them. Agents without a destination stand still and serve
 * as obstacles.
 */
namespace Platform.Tests.Navigation;

public sealed class CrowdTests : IDisposable
{
    private const float Spacing = 0.6f;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_agent_walks_round_a_rank_that_stands_firm_and_stops_on_its_destination()
    {
        // Seven agents reach from x = -1.8 to 1.8, right across the walker's straight way from z =
        // -3 to 3.
        var rank = Block(columns: 7, rows: 1, z: 0);
        var goal = new Vector3(0, 0, 3);
        var walker = Block(columns: 1, rows: 1, z: -3)[0];
        walker.Destination = goal;

        host.Run(5);
        Assert.Equal(0, Vector3.Distance(goal, walker.Transform.Position), 0.02f);
        Assert.All(rank, agent => Assert.Equal(0, agent.Transform.Position.Z));
    }

    [Fact]
    public void A_crowd_closes_round_its_goal_and_comes_to_rest_without_stacking()
    {
        var goal = new Vector3(0, 0, 6);
        var crowd = Block(columns: 8, rows: 8, z: 0);
        crowd.ForEach(agent => agent.Destination = goal);
        for (int frame = 0; frame < 900; frame++)
        {
            // Decided anew each frame, so an agent that is pushed out of the circle sets off
            // again.
            crowd.ForEach(agent => agent.IsStopped = Vector3.Distance(agent.Transform.Position, goal) < 1.5f);
            host.Step();
        }

        var places = crowd.ConvertAll(agent => agent.Transform.Position);
        // Of the 64 agents, who all come from the near side, between 12 and 48 must stand beyond
        // the goal; a crowd that stopped in front of it would fail.
        Assert.InRange(places.Count(place => place.Z > goal.Z), 12, 48);
        // Each place matches itself, so a single match means that no other agent is within 0.42.
        Assert.All(places, a => Assert.Single(places, b => Vector3.Distance(a, b) < Spacing * 0.7f));
        Assert.InRange(crowd.Count(agent => agent.Velocity != Vector2.Zero), 0, 3);
    }

    [Fact]
    public void Two_blocks_marching_head_on_pass_through_each_other()
    {
        List<NavAgent> agents = [.. Block(columns: 10, rows: 6, z: -4), .. Block(columns: 10, rows: 6, z: 7)];
        agents.ForEach(agent =>
            agent.Destination = new Vector3(agent.Transform.Position.X, 0, agent.Transform.Position.Z < 0 ? 60 : -60)
        );
        host.Run(12);
        // The quotient is positive when an agent is on the side of its destination, and above 0.1
        // when it is more than 6 of the 60 beyond the middle.
        Assert.All(agents, agent => Assert.True(agent.Transform.Position.Z / agent.Destination!.Value.Z > 0.1f));
    }

    /// <summary>
    /// Rows are centred on x = 0 and follow one another towards -Z, with the first at z. With 8
    /// columns, agent 10 is in column 2 of row 1, at x = (2 - 3.5) * 0.6 = -0.9 and 0.6 behind the
    /// first row.
    /// </summary>
    private static List<NavAgent> Block(int columns, int rows, float z) =>
        [
            .. Enumerable
                .Range(0, columns * rows)
                .Select(i =>
                {
                    // Unlimited acceleration lets agents take up their wanted speed at once, so no
                    // time for speeding up enters the checks.
                    var agent = new SceneObject("agent").Add(new NavAgent { Acceleration = float.MaxValue });
                    agent.Transform.Position = new Vector3(
                        (i % columns - (columns - 1) / 2f) * Spacing,
                        0,
                        z - i / columns * Spacing
                    );
                    return agent;
                }),
        ];
}
