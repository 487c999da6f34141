/*
 * Moves agents over the ground in two passes. Run first has Survey copy them into walkers and the
 * grid, then has Move handle those with some speed. Move reads neighbours from that snapshot and
 * writes only to its own agent, so nobody reacts to a neighbour that has already moved in this
 * frame. Between looks an agent keeps to the Course that Look last stored, which Stride turns into
 * a step; Separation adds a push out of overlaps, and Turn swings the object round.
 */
using System.Runtime.InteropServices;

namespace Platform.Navigation;

/// <summary>Moves all agents once a frame: each steers, walks, and is eased out of those that it overlaps.</summary>
internal sealed class Crowd() : FrameSystem(FramePhase.Navigation)
{
    private const float CellSize = 1;
    private const float SecondsBetweenLooks = 0.1f;
    private const float SecondsBetweenLooksAtRest = 0.25f;

    // After this long, walkers bound in different directions squeeze past each other, so no jam lasts for ever.
    private const float Patience = 0.8f;

    // Overlaps up to this share of the two radii are left alone, which lets a packed crowd come to rest.
    private const float Tolerance = 0.12f;
    /// <summary>
    /// The share of a push that is applied per second: at 60 frames a second, a fifth of it in a
    /// frame.
    /// </summary>
    private const float SeparationRate = 12;
    private const float SmallestPush = 0.005f;

    private readonly UniformGrid grid = new(CellSize);
    private readonly List<Walker> walkers = [];

    public ComponentRoster<NavAgent> Agents { get; } = new();

    protected internal override void Run()
    {
        float seconds = Time.DeltaTime;
        if (Agents.Count == 0 || seconds == 0)
            return;

        Survey();
        var all = CollectionsMarshal.AsSpan(walkers);
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].IsFixed)
                Move(all, i, seconds);
        }
    }

    private void Survey()
    {
        walkers.Clear();
        grid.Clear();
        foreach (var agent in Agents)
        {
            var walker = new Walker(agent);
            // The walker's index in the list is its key in the grid, so the count is read before
            // the list grows.
            grid.Add(walkers.Count, walker.Position, walker.Radius);
            walkers.Add(walker);
        }
    }

    private void Move(ReadOnlySpan<Walker> all, int self, float seconds)
    {
        ref readonly var walker = ref all[self];
        var agent = walker.Agent;
        agent.NextLook -= seconds;
        // Starting or stopping brings the look forward, so the agent does not follow a stale
        // course until its timer runs out.
        bool looks = agent.NextLook <= 0 || walker.IsWalking != agent.WasWalking;
        if (looks)
            Look(all, self);

        var step = walker.IsWalking ? Stride(walker, seconds) : Vector2.Zero;
        // Most of a packed army is at rest, and checks its elbow room only when it looks round.
        if (looks || agent.IsCramped || step != Vector2.Zero)
        {
            var push = Separation(all, self);
            agent.IsCramped = push.LengthSquared() > SmallestPush * SmallestPush;
            // The cap keeps a frame longer than a twelfth of a second from applying more than the
            // whole push.
            if (agent.IsCramped)
                step += push * Math.Min(1, SeparationRate * seconds);
        }

        if (step != Vector2.Zero)
            agent.Transform.Position += new Vector3(step.X, 0, step.Y);
        if (walker.IsWalking)
            Turn(walker, seconds);
    }

    private void Look(ReadOnlySpan<Walker> all, int self)
    {
        var agent = all[self].Agent;
        agent.WasWalking = all[self].IsWalking;
        if (agent.WasWalking)
            agent.Course = Steer(all, self);
        else
            agent.Halt();

        // Uneven intervals spread an army's looks over the frames.
        float interval = agent.Course == Vector2.Zero ? SecondsBetweenLooksAtRest : SecondsBetweenLooks;
        // Set after Halt, which zeroes it. The factor runs from 0.75 to 1.1875 with the index, so
        // looks come 0.075 to 0.119 seconds apart on a course, and 0.188 to 0.297 without one.
        agent.NextLook = interval * (0.75f + self % 8 / 16f);
    }

    private static Vector2 Stride(in Walker walker, float seconds)
    {
        var agent = walker.Agent;
        agent.Waited = agent.Course == Vector2.Zero ? agent.Waited + seconds : Math.Max(0, agent.Waited - seconds);
        // The cap sets how long impatience outlasts a jam: from 1.6 seconds, Waited needs 0.8
        // seconds on a course to fall back to Patience.
        agent.Waited = Math.Min(agent.Waited, 2 * Patience);
        agent.Velocity = Maths
            .MoveTowards(agent.Velocity.WithZ(), agent.Course.WithZ(), agent.Acceleration * seconds)
            .XY();
        var step = agent.Velocity * seconds;
        // A step that would reach or pass the stopping point is replaced by the exact way there,
        // even if the velocity points aside.
        return step.Length() >= walker.Remaining ? walker.Heading * walker.Remaining : step;
    }

    private Vector2 Steer(ReadOnlySpan<Walker> all, int self)
    {
        ref readonly var walker = ref all[self];
        bool isImpatient = walker.Agent.Waited > Patience;
        var steering = new Steering(in walker);
        foreach (int index in grid.Near(walker.Position, walker.Radius + Steering.LookAhead))
        {
            ref readonly var other = ref all[index];
            if (index != self && !(isImpatient && Crosses(walker, other)))
                steering.Avoid(other);
        }
        return steering.Choose(walker.Agent.Course);
    }

    /// <summary>
    /// True when the headings are more than 90 degrees apart. One who stands is still avoided,
    /// however long the wait.
    /// </summary>
    private static bool Crosses(in Walker walker, in Walker other) =>
        other.IsWalking && Vector2.Dot(walker.Heading, other.Heading) < 0;

    /// <summary>
    /// Two walkers of radius 0.3 have a room of 0.528, so centres 0.428 apart overlap by 0.1, and
    /// equals are pushed 0.05 each.
    /// </summary>
    private Vector2 Separation(ReadOnlySpan<Walker> all, int self)
    {
        ref readonly var walker = ref all[self];
        var push = Vector2.Zero;
        foreach (int index in grid.Near(walker.Position, walker.Radius * (1 - Tolerance)))
        {
            ref readonly var other = ref all[index];
            var away = walker.Position - other.Position;
            float room = (walker.Radius + other.Radius) * (1 - Tolerance);
            if (away.LengthSquared() >= room * room || index == self)
                continue;

            float distance = away.Length();
            // Centres that coincide give no direction, so the index serves as an angle in radians,
            // and two such walkers part in different directions.
            var direction = distance > 0 ? away / distance : new Vector2(float.Cos(self), float.Sin(self));
            push += direction * (room - distance) * ShareOfYielding(walker, other);
        }
        return push;
    }

    /// <summary>Those who walk give way to those who stand; among equals, the smaller gives more.</summary>
    private static float ShareOfYielding(in Walker walker, in Walker other)
    {
        if (other.IsFixed)
            return 1;
        if (walker.IsWalking != other.IsWalking)
            return walker.IsWalking ? 1 : 0;
        return other.Radius / (walker.Radius + other.Radius);
    }

    private static void Turn(in Walker walker, float seconds)
    {
        const float CloseEnough = 0.9999f;
        var agent = walker.Agent;
        // Half an eye stays on the destination, so a sidestep is a lean rather than a spin.
        var way = (agent.Velocity / agent.Speed + walker.Heading).Normalized();
        if (Vector2.Dot(way, walker.Facing) > CloseEnough)
            return;

        float yaw = MathF.Atan2(walker.Facing.X, walker.Facing.Y);
        // Wraps the difference to at most half a turn either way, so the shorter side is taken:
        // from 170 to -170 degrees is 20, not -340.
        float turn = float.Ieee754Remainder(MathF.Atan2(way.X, way.Y) - yaw, MathF.Tau);
        float limit = float.DegreesToRadians(agent.TurnSpeed) * seconds;
        agent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -limit, limit));
    }
}
