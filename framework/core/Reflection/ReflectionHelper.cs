namespace Framework;

/// <summary>Creates objects by type or by name, and tells the run-time class of an object.</summary>
/// <remarks>Only a lookup by name reads the framework's settings; the rest works on any thread, without an engine.</remarks>
public static class ReflectionHelper
{
    public static Type GetRealType(object obj) => obj.GetType();

    public static Type GetRealType(Type type) => type;

    public static Type GetRealTypeFunc(Type type) => type;

    /// <summary>The type of that full name in the application's assembly, or null.</summary>
    public static Type? GetType(string name) => AssemblyManager.GetDefaultAssemblyType(name);

    /// <summary>Calls the public constructor that fits the arguments.</summary>
    public static object CreateInstance(Type type, params object?[] args) => Activator.CreateInstance(type, args)!;

    /// <inheritdoc cref="CreateInstance(Type, object[])"/>
    public static object CreateInstance(string name, params object?[] args) =>
        CreateInstance(GetType(name) ?? throw new TypeLoadException($"There is no type named {name}."), args);

    /// <inheritdoc cref="CreateInstance(Type, object[])"/>
    public static T CreateInstance<T>(params object?[] args) => (T)CreateInstance(typeof(T), args);
}
