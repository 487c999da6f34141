namespace Framework.UI;

/// <summary>The pool from which a <see cref="RecycleList"/> takes its item objects.</summary>
[ClonedByValue]
public sealed class RecycleListPrefabSource
{
    public SceneObject Prefab = null!;

    /// <summary>How many objects are made in advance.</summary>
    public int PoolSize = 5;

    [NotCloned]
    private PrefabPool? pool;

    private PrefabPool Pool => pool ?? throw new InvalidOperationException("The source has not been initialised.");

    /// <summary>Fills the pool, under a new child of the scroll view. A second call does nothing.</summary>
    public void Init(Component scrollView)
    {
        if (pool is not null)
            return;

        var root = new SceneObject("Pool", scrollView.Transform).Transform;
        pool = new PrefabPool(Prefab, PoolSize, onFree: item => item.Transform.SetParent(root, keepWorldPose: false));
    }

    public SceneObject GetObject() => Pool.Allocate();

    public void ReturnObject(Transform item) => Pool.Free(item.SceneObject);
}
