using System.Reflection;

namespace Framework;

/// <summary>Creates objects by type or by name, and tells the run-time class of an object.</summary>
/// <remarks>Only a lookup by name reads the framework's settings; the rest works on any thread, without an engine.</remarks>
public static class ReflectionHelper
{
    /// <summary>The assembly in which types are looked up by name: the one that the framework's settings name.</summary>
    public static Assembly? curGameAssembly => AssemblyManager.DefaultGameAssembly;

    /// <summary>Whether types come from an assembly loaded while the application runs; this build loads none.</summary>
    public static bool useHotfix => false;

    /// <summary>The assembly loaded while the application runs, which this build never has.</summary>
    public static Assembly? curHotfixAssembly => null;

    public static Type GetRealType(object obj) => obj.GetType();

    /// <summary>The run-time class of the object.</summary>
    public static Type GetCLRType(object obj) => (obj ?? throw new ArgumentNullException(nameof(obj))).GetType();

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
