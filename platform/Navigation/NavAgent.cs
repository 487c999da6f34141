namespace Platform.Navigation;

/// <summary>Walks its object over flat, open ground straight to a destination, stepping round other agents.</summary>
/// <remarks>A stopped agent is an obstacle to those that walk. A disabled one neither moves nor is in the way.</remarks>
public sealed class NavAgent : Component
{
    /// <summary>The room that the agent takes, before its object's scale.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>Top speed. An agent without any cannot be nudged aside either.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>How fast the object turns to face its way, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Where to go; only x and z count.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>How far short of its destination the agent stops.</summary>
    public float ArrivesWithin { get; set; }

    /// <summary>Holds the agent where it is, without forgetting its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The velocity over the ground, as (x, z).</summary>
    public Vector2 Velocity { get; internal set; }

    /// <summary>The velocity that steering last chose.</summary>
    internal Vector2 Course { get; set; }

    /// <summary>Seconds for which the agent has found no way forward.</summary>
    internal float Waited { get; set; }

    /// <summary>Seconds until the agent looks round again.</summary>
    internal float NextLook { get; set; }

    internal bool WasWalking { get; set; }

    /// <summary>Whether the agent overlapped others when it last checked.</summary>
    internal bool IsCramped { get; set; }

    protected internal override void Activated() => FrameSystem.Of<Crowd>().Agents.Add(this);

    protected internal override void Deactivated()
    {
        FrameSystem.Of<Crowd>().Agents.Remove(this);
        Halt();
    }

    internal void Halt() => (Velocity, Course, Waited, NextLook) = (Vector2.Zero, Vector2.Zero, 0, 0);
}
