namespace Framework;

// Walks, searches and paths.
public static partial class TransformExtension
{
    /// <summary>A child of that name, or else the first found in the same way inside each child in turn.</summary>
    public static Transform? FindInAllChild(this Component selfComponent, string name) =>
        FirstBelow(selfComponent.Transform, node => Array.Find(node.Children.ToArray(), child => child.Name == name));

    /// <summary>The first match of a name or path, looked up from this transform and then from each descendant.</summary>
    public static Transform? SeekTrans(this Transform selfTransform, string uniqueName) =>
        FirstBelow(selfTransform, node => node.Find(uniqueName));

    /// <summary>The descendant at a path of names joined by "." or "/".</summary>
    public static Transform? FindByPath(this Transform selfTrans, string path) =>
        selfTrans.Find(path.Replace('.', '/'));

    /// <summary>This transform or the first descendant, depth first, of that name.</summary>
    public static Transform? FindChildRecursion(
        this Transform tfParent,
        string name,
        StringComparison stringComparison = StringComparison.Ordinal
    ) => SelfAndDescendants(tfParent).FirstOrDefault(node => node.Name.Equals(name, stringComparison));

    /// <summary>This transform or the first descendant, depth first, that passes the test. A hit is logged.</summary>
    public static Transform? FindChildRecursion(this Transform tfParent, Func<Transform, bool> predicate)
    {
        var hit = SelfAndDescendants(tfParent).FirstOrDefault(predicate);
        if (hit is not null)
            Report.Info($"Hit {hit.Name}");
        return hit;
    }

    /// <summary>Visits this transform and all below it, each before its children.</summary>
    public static void ActionRecursion(this Transform tfParent, Action<Transform> action) =>
        SelfAndDescendants(tfParent).ForEach(action);

    /// <summary>Lists all descendants, each before its children.</summary>
    public static void GetAllChildRecursion(this Transform parent, out List<Transform> result) =>
        result = [.. SelfAndDescendants(parent).Skip(1)];

    public static string GetPathFromRoot(this Transform transform) => transform.SceneObject.Path;

    /// <summary>The names below <paramref name="root"/>; the whole path when that is no ancestor.</summary>
    public static string GetPathFromTarget(this Transform transform, Transform? root) =>
        transform.Parent is { } parent && parent != root
            ? $"{parent.GetPathFromTarget(root)}/{transform.Name}"
            : transform.Name;

    public static Transform GetRootParent(this Transform transform) => transform.Root;

    private static Transform? FirstBelow(Transform top, Func<Transform, Transform?> lookUp) =>
        SelfAndDescendants(top).Select(lookUp).FirstOrDefault(found => found is not null);

    private static IEnumerable<Transform> SelfAndDescendants(Transform top)
    {
        yield return top;
        foreach (var node in top.Children.ToArray().SelectMany(SelfAndDescendants))
            yield return node;
    }
}
