namespace Platform.BehaviorTrees;

/// <summary>Succeeds after a length of game time, of which none passes while the tree is paused.</summary>
public sealed class WaitTask(Shared<float> seconds) : ActionTask
{
    private float waited;

    /// <summary>Up to this many seconds are added at random to each wait.</summary>
    public float Spread { get; init; }

    protected override void Started() => waited = Spread > 0 ? -Rng.Range(0, Spread) : 0;

    protected override TreeStatus Tick()
    {
        waited += Time.DeltaTime;
        return waited >= seconds.Value ? TreeStatus.Success : TreeStatus.Running;
    }
}
