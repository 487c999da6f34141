namespace Platform.BehaviorTrees;

/// <summary>The design of a behaviour tree, from which each component that runs it gets tasks of its own.</summary>
/// <param name="build">Makes the root task, binding what the tasks share in the variables that it is given.</param>
public sealed class TreeAsset(Func<TreeVariables, TreeTask> build) : Asset
{
    internal TreeTask Build(TreeVariables variables) => build(variables);
}
