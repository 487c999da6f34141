using System.Runtime.Intrinsics;

namespace Platform.Navigation;

/// <summary>Chooses a walker's velocity from a fan of courses round its heading, weighing detour against collision.</summary>
/// <remarks>Each lane of a vector is one course, so a neighbour is tested against a whole side of the fan at once.</remarks>
internal ref struct Steering
{
    /// <summary>How far beyond its own edge a walker looks.</summary>
    public const float LookAhead = 0.7f;

    private const float CollisionCost = 4;
    private const float WaitingCost = 1.3f;

    // Changing course has a price, so a walker keeps to the side that it chose, and one that waits stays put.
    private const float ChangeCost = 0.45f;

    // Shoulders may brush: without this slack, ranks that stand exactly side by side would block each other.
    private const float Slimness = 0.85f;

    private static readonly Vector256<float> turns = Vector256.Create(0f, 15, 30, 48, 66, 84, 102, 120);
    private static readonly Vector256<float> ahead = Vector256.Cos(Vector256.DegreesToRadians(turns));
    private static readonly Vector256<float> aside = Vector256.Sin(Vector256.DegreesToRadians(turns));
    private static readonly Vector256<float> detourCosts = turns / 110;

    private readonly ref readonly Walker walker;
    private readonly float speed;
    private readonly float horizon;
    private Fan left;
    private Fan right;

    public Steering(ref readonly Walker walker)
    {
        this.walker = ref walker;
        speed = walker.Agent.Speed;
        horizon = Math.Min(LookAhead, walker.Remaining) / speed;
        var forward = walker.Heading * speed;
        var sideways = new Vector2(-forward.Y, forward.X);
        left = new Fan(forward, sideways);
        right = new Fan(forward, -sideways);
    }

    public void Avoid(in Walker other)
    {
        var offset = other.Position - walker.Position;
        float touching = (walker.Radius + other.Radius) * Slimness;
        float sight = touching + LookAhead;
        float distanceSquared = offset.LengthSquared();
        if (distanceSquared > sight * sight)
            return;

        float gap = Math.Max(0, distanceSquared - touching * touching);
        left.Avoid(offset, other.Velocity, gap, horizon);
        right.Avoid(offset, other.Velocity, gap, horizon);
    }

    /// <summary>The cheapest course; zero when it is best to wait.</summary>
    public readonly Vector2 Choose(Vector2 current)
    {
        var best = (Course: Vector2.Zero, Cost: WaitingCost + ChangeCost * current.Length() / speed);
        left.Offer(current, speed, ref best);
        right.Offer(current, speed, ref best);
        return best.Course;
    }

    /// <summary>The courses to one side of the heading.</summary>
    private struct Fan(Vector2 forward, Vector2 sideways)
    {
        private readonly Vector256<float> x = ahead * forward.X + aside * sideways.X;
        private readonly Vector256<float> y = ahead * forward.Y + aside * sideways.Y;

        // From 0, for a course that is clear up to the horizon, to 1 for one that collides at once.
        private Vector256<float> danger;

        /// <param name="gap">The squared distance between the centres, less the squared distance at which they touch.</param>
        public void Avoid(Vector2 offset, Vector2 velocity, float gap, float horizon)
        {
            var closingX = x - Vector256.Create(velocity.X);
            var closingY = y - Vector256.Create(velocity.Y);
            var approach = closingX * offset.X + closingY * offset.Y;
            var discriminant = approach * approach - (closingX * closingX + closingY * closingY) * gap;
            var collides = Vector256.GreaterThan(Vector256.MinNative(approach, discriminant), Vector256<float>.Zero);
            var time = Vector256.Create(gap / horizon) / (approach + Vector256.Sqrt(discriminant));
            danger = Vector256.MaxNative(danger, collides & Vector256<float>.One - time);
        }

        public readonly void Offer(Vector2 current, float speed, ref (Vector2 Course, float Cost) best)
        {
            var changeX = x - Vector256.Create(current.X);
            var changeY = y - Vector256.Create(current.Y);
            var change = Vector256.Sqrt(changeX * changeX + changeY * changeY) / speed;
            var costs = detourCosts + danger * danger * CollisionCost + change * ChangeCost;
            for (int lane = 0; lane < Vector256<float>.Count; lane++)
            {
                if (costs[lane] < best.Cost)
                    best = (new Vector2(x[lane], y[lane]), costs[lane]);
            }
        }
    }
}
