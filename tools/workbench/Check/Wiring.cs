/*
 * Walks the components under a scene root and compares the value in each public instance field
 * with the nullability that its declaration carries. BreaksIn is a lazy query, so the checks run
 * while the caller enumerates it.
 */
using System.Collections;
using System.Reflection;

namespace Sevenfold.Workbench.Check;

/// <summary>Finds the public fields that a component declares to be never null, and that its builder left null.</summary>
internal static class Wiring
{
    public static IEnumerable<Break> BreaksIn(SceneObject root, string file)
    {
        var nullability = new NullabilityInfoContext();
        return from component in root.GetAllInChildren<Component>(includeInactive: true)
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where IsUnwired(field.GetValue(component), nullability.Create(field))
            select new Break(
                file,
                component.SceneObject.Path,
                $"{component.GetType().Name}.{field.Name}",
                "is not wired"
            );
    }

    private static bool IsUnwired(object? value, NullabilityInfo declared)
    {
        if (value is null)
            return declared.ReadState == NullabilityState.NotNull;

        // An array gives its element type, another generic its first type argument: a List<Foo>
        // with a null in it is a break, a List<Foo?> is not.
        var item = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
        return value is IList list
            && item?.ReadState == NullabilityState.NotNull
            && list.Cast<object?>().Contains(null);
    }
}
