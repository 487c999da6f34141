/*
 * Fills a view's marked fields from the children of its object. SetGameObject calls SetComponent
 * after Go is set and before Start, so Start can already use the fields. PlanWiring's reflection
 * is kept per runtime type in a static table, so later views of a class only look up their
 * children.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Framework.UI;

// Filling the fields that are marked with a child's path.
public abstract partial class View
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Path)[]> _type2TransPath = new();

    /// <summary>
    /// GetFields leaves out private fields declared in a base class, so a mark on one of those has
    /// no effect.
    /// </summary>
    private static (FieldInfo, string)[] PlanWiring(Type type) =>
        [
            .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            let mark = field.GetCustomAttribute<TransformPath>()
            where mark is not null
            select (field, mark.Path),
        ];

    private static object? PartOf(SceneObject child, Type type)
    {
        if (type == typeof(SceneObject))
            return child;

        // The first match in component order wins, and a base type also matches components derived
        // from it.
        foreach (var component in child.Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return null;
    }

    private void SetComponent()
    {
        foreach (var (field, path) in _type2TransPath.GetOrAdd(ReflectionHelper.GetCLRType(this), PlanWiring))
        {
            if (Go.Transform.Find(path) is { } child)
            {
                field.SetValue(this, PartOf(child.SceneObject, field.FieldType));
                continue;
            }

            // A missing child leaves its field as it was, and the loop goes on with the remaining
            // fields.
            Log.Error($"{GetType().Name}.{field.Name} cannot be wired.");
            Report.Error($"{path} not found", Go);
        }
    }
}
