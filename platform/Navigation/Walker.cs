namespace Platform.Navigation;

/// <summary>An agent as it stood at the start of this frame's move: what its neighbours need to know of it.</summary>
internal readonly struct Walker
{
    private const float ShortestWalk = 0.01f;

    public readonly NavAgent Agent;
    public readonly Vector2 Position;
    public readonly Vector2 Velocity;
    public readonly Vector2 Facing;

    /// <summary>The direction to the destination; zero for an agent that stands.</summary>
    public readonly Vector2 Heading;
    public readonly float Remaining;
    public readonly float Radius;
    public readonly bool IsWalking;
    public readonly bool IsFixed;

    public Walker(NavAgent agent)
    {
        ref readonly var pose = ref agent.Transform.LocalToWorld;
        Agent = agent;
        Position = pose.Translation.XZ();
        Radius = agent.Radius * pose.X.Length();
        IsFixed = agent.Speed <= 0;
        if (IsFixed || agent.IsStopped || agent.Destination is not { } destination)
            return;

        var way = destination.XZ() - Position;
        Remaining = way.Length() - agent.ArrivesWithin;
        IsWalking = Remaining > ShortestWalk;
        if (IsWalking)
            (Heading, Velocity, Facing) = (
                Vector2.Normalize(way),
                agent.Velocity,
                pose.Z.AsVector3().XZ().Normalized()
            );
    }
}
