namespace Platform.BehaviorTrees;

/// <summary>Runs a tree asset on its object, one tick a frame. Disabling it pauses the tree where it stands.</summary>
public sealed class BehaviorTree : Component
{
    [NotCloned]
    private TreeTask? root;

    [NotCloned]
    private Dictionary<string, Action?>? listeners;

    /// <summary>The design, which is read when the tree is first enabled.</summary>
    public TreeAsset? Asset { get; init; }

    [field: NotCloned]
    public TreeVariables Variables => field ??= new TreeVariables();

    /// <summary>The root's last answer. The tree is over once that is a success or a failure.</summary>
    [field: NotCloned]
    public TreeStatus Status { get; private set; }

    public void Listen(string eventName, Action handler) =>
        (listeners ??= [])[eventName] = listeners.GetValueOrDefault(eventName) + handler;

    public void StopListening(string eventName, Action handler)
    {
        if (listeners?.GetValueOrDefault(eventName) is { } handlers)
            listeners[eventName] = handlers - handler;
    }

    /// <summary>Calls the handlers of a named event at once.</summary>
    public void Send(string eventName) => listeners?.GetValueOrDefault(eventName)?.Invoke();

    protected internal override void Activated()
    {
        if (root is null)
        {
            root = Asset?.Build(Variables);
            root?.Load(this);
        }
        else
        {
            root.NotifyPause(false);
        }
        FrameSystem.Of<Ticker>().Trees.Add(this);
    }

    protected internal override void Deactivated()
    {
        FrameSystem.Of<Ticker>().Trees.Remove(this);
        root?.NotifyPause(true);
    }

    private void Tick()
    {
        if (root is not null && Status is TreeStatus.Inactive or TreeStatus.Running)
            Status = root.Run();
    }

    private sealed class Ticker() : FrameSystem(FramePhase.Trees)
    {
        public ComponentRoster<BehaviorTree> Trees { get; } = new();

        protected internal override void Run()
        {
            foreach (var tree in Trees)
                Report.Guard(tree, static tree => tree.Tick());
        }
    }
}
