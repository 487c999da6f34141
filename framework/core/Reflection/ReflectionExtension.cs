using System.Reflection;

namespace Framework;

/// <summary>Reads, writes and calls an object's instance members by name, and looks for marks on members.</summary>
public static class ReflectionExtension
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The method's result; null when there is no such method.</summary>
    public static object? InvokeByReflect(this object obj, string methodName, params object?[] args) =>
        obj.GetType().GetMethod(methodName, AnyInstanceMember)?.Invoke(obj, args);

    public static object? GetFieldByReflect(this object obj, string fieldName) =>
        obj.GetType().GetField(fieldName, AnyInstanceMember)?.GetValue(obj);

    public static void SetFieldByReflect(this object obj, string fieldName, object? value)
    {
        if (obj.GetType().GetField(fieldName, AnyInstanceMember) is { } field)
            field.SetValue(obj, value);
        else
            Report.Error(MissingMember(obj, fieldName));
    }

    public static object? GetPropertyByReflect(this object obj, string propertyName, object?[]? index = null) =>
        obj.GetType().GetProperty(propertyName, AnyInstanceMember)?.GetValue(obj, index);

    public static void SetPropertyByReflect(this object obj, string propertyName, object? value)
    {
        if (obj.GetType().GetProperty(propertyName, AnyInstanceMember) is { } property)
            property.SetValue(obj, value);
        else
            Report.Info(MissingMember(obj, propertyName));
    }

    /// <param name="inherit">Whether marks on overridden members and base classes count.</param>
    public static bool HasAttribute(this MemberInfo member, Type attributeType, bool inherit = false) =>
        Attribute.IsDefined(member, attributeType, inherit);

    /// <inheritdoc cref="HasAttribute"/>
    public static T? GetFirstAttribute<T>(this MemberInfo member, bool inherit = false)
        where T : Attribute => member.GetCustomAttributes<T>(inherit).FirstOrDefault();

    /// <summary>The assembly of the application's code; its absence is reported.</summary>
    public static Assembly? GetGameAssembly() => FindAssembly(AssemblyManager.GameAssemblyName);

    /// <summary>The assembly of the application's editor code; its absence is reported.</summary>
    public static Assembly? GetGameEditorAssembly() => FindAssembly(AssemblyManager.GameAssemblyName + ".Editor");

    private static Assembly? FindAssembly(string name)
    {
        var found = Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly =>
            assembly.NameStartsWith(name + ",")
        );
        if (found is null)
            Report.Error($"The assembly {name} is not loaded.");
        return found;
    }

    private static string MissingMember(object obj, string name) => $"{obj.GetType().Name} 找不到字段 {name}";
}
