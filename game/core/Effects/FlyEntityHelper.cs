using System.Collections;

namespace Sevenfold.Core;

/// <summary>Throws pooled items, such as the coins that burst out of a prop, along tumbling arcs.</summary>
public sealed class FlyEntityHelper : IDisposable
{
    private const int PointCount = 10;

    private readonly PrefabPool pool;
    private readonly SceneObject root = new("Coins");
    private bool disposed;

    public FlyEntityHelper(string entityPath) =>
        pool = new PrefabPool(Res.Default.LoadAsset<SceneObject>(entityPath)!, initCount: 1, onAlloc: item =>
            item.Transform.SetParent(root.Transform, keepWorldPose: false)
        );

    /// <param name="maxAngle">How far an item may tumble about x and z, either way.</param>
    /// <param name="deltaTime">Seconds between the items, which all take the same arc.</param>
    /// <param name="moveSpeed">Ninths of the arc a second.</param>
    public void Create(Vector3 maxAngle, Vector3 startPos, Vector3 endPos, int count, float deltaTime, float moveSpeed)
    {
        var third = (endPos - startPos) / 3;
        var lift = Vector3.UnitY * Vector3.Distance(startPos, endPos) / 2;
        var path = Bezier.CubicPoints(
            startPos,
            startPos + third + 1.3f * lift,
            startPos + 2 * third + lift,
            endPos,
            PointCount
        );
        var endAngle = new Vector3(Rng.Range(-maxAngle.X, maxAngle.X), 0, Rng.Range(-maxAngle.Z, maxAngle.Z));

        for (int i = 0; i < count && !disposed; i++)
            root.Transform.StartRoutine(Fly(i * deltaTime, path, endAngle, moveSpeed));
    }

    /// <summary>Removes every item, in flight or not.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        pool.Dispose();
        root.SetActive(false);
        root.Destroy();
    }

    private IEnumerator Fly(float delay, Vector3[] path, Vector3 endAngle, float moveSpeed)
    {
        const int Segments = PointCount - 1;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var item = pool.Allocate();
        for (float flown = 0; flown < Segments; flown += Time.DeltaTime * moveSpeed)
        {
            int segment = (int)flown;
            item.Transform.Position = Vector3.Lerp(path[segment], path[segment + 1], flown - segment);
            item.Transform.EulerAngles = endAngle * flown / Segments;
            yield return null;
        }
        pool.Free(item);
    }
}
