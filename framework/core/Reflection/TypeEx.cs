namespace Framework;

/// <summary>Questions about types that the base library does not answer directly.</summary>
public static class TypeEx
{
    /// <summary>The all-zero instance of a value type; null for any other.</summary>
    public static object? DefaultForType(this Type targetType) =>
        targetType.IsValueType ? Array.CreateInstance(targetType, 1).GetValue(0) : null;

    /// <summary>Whether the type, one of its bases or one of its interfaces is a form of the open generic type.</summary>
    public static bool IsSubclassOfGenericTypeDefinition(this Type type, Type genericTypeDefinition)
    {
        if (!genericTypeDefinition.IsGenericTypeDefinition)
            return false;

        return IsForm(type)
            || type.GetInterfaces().Any(IsForm)
            || type.BaseType?.IsSubclassOfGenericTypeDefinition(genericTypeDefinition) == true;

        bool IsForm(Type candidate) =>
            candidate.IsGenericType && candidate.GetGenericTypeDefinition() == genericTypeDefinition;
    }
}
