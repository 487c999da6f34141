namespace Sevenfold.Core;

/// <summary>How a task finds the parts of the unit that it drives.</summary>
internal static class TaskLookups
{
    /// <summary>The component of the tree's object. Its absence is a fault of the template, reported in these words.</summary>
    public static T Find<T>(this TreeTask task, string missing)
        where T : class => task.SceneObject.Find<T>(missing)!;

    public static T? Find<T>(this SceneObject owner, string missing)
        where T : class
    {
        var found = owner.Get<T>();
        if (found is null)
            Report.Error(missing, owner);
        return found;
    }

    public static IAttackable FindAttacker(this TreeTask task) =>
        task.Find<IAttackable>("not found interface IAttackable");

    public static IProperty FindProperties(this TreeTask task) => task.Find<IProperty>("not fount IProperty");

    public static (IMoveable, NavAgent) FindMover(this TreeTask task) =>
        (task.Find<IMoveable>("not fount interface IMoveable"), task.Find<NavAgent>("not fount " + nameof(NavAgent)));

    /// <summary>The child of the tree's object at a path; null for an empty path too.</summary>
    public static Transform? Child(this TreeTask task, string? path) =>
        string.IsNullOrEmpty(path) ? null : task.Transform.Find(path);

    public static float DistanceTo(this TreeTask task, Transform other) =>
        Vector3.Distance(task.Transform.Position, other.Position);
}
