using System.Collections.Concurrent;
using System.Reflection;

namespace Framework;

/// <summary>Finds loaded assemblies by name, and types in them.</summary>
public static class AssemblyManager
{
    // Development tools load assemblies of their own into the process.
    private const string ToolAssemblyPrefix = "JetBrains";

    private static readonly EngineLocal<Assembly?> gameAssembly = new();

    /// <summary>The assemblies found so far, by simple name. An assembly stays loaded for the life of the process.</summary>
    internal static readonly ConcurrentDictionary<string, Assembly> assemblyCache = new();

    /// <summary>The assembly that <see cref="FrameworkRuntimeConfig"/> names; null while it is not loaded.</summary>
    public static Assembly? DefaultGameAssembly => gameAssembly.Value ??= GetAssembly(GameAssemblyName);

    internal static string GameAssemblyName => FrameworkRuntimeConfig.Current.GameDllName;

    /// <summary>The first loaded assembly of that simple name, or null.</summary>
    public static Assembly? GetAssembly(string name)
    {
        if (assemblyCache.TryGetValue(name, out var known))
            return known;

        var found = Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly =>
            !assembly.NameStartsWith(ToolAssemblyPrefix) && assembly.GetName().Name == name
        );
        return found is null ? null : assemblyCache.GetOrAdd(name, found);
    }

    /// <summary>The type, or null. Only Android and the editors keep code in more than the default assembly.</summary>
    public static Type? GetAssemblyType(string assembly, string typeName) =>
        FApplication.CurrentPlatform == PlatformKind.Android || FApplication.IsEditor
            ? RequireAssembly(assembly).GetType(typeName)
            : GetDefaultAssemblyType(typeName);

    /// <summary>The type, or null; what stands before the last "." names its assembly.</summary>
    public static Type? GetAssemblyType(string typeFullName)
    {
        int dot = typeFullName.LastIndexOf('.');
        return dot > 0
            ? GetAssemblyType(typeFullName[..dot], typeFullName[(dot + 1)..])
            : GetDefaultAssemblyType(typeFullName);
    }

    public static Type? GetDefaultAssemblyType(string typeName) =>
        (DefaultGameAssembly ?? RequireAssembly(GameAssemblyName)).GetType(typeName);

    public static Type[] GetTypeList(string assemblyName) => RequireAssembly(assemblyName).GetTypes();

    /// <summary>The type of that full name in the framework or, failing that, in any loaded assembly; else null.</summary>
    internal static Type? FindType(string fullName) =>
        string.IsNullOrWhiteSpace(fullName)
            ? null
            : AppDomain
                .CurrentDomain.GetAssemblies()
                .Prepend(typeof(AssemblyManager).Assembly)
                .Select(assembly => assembly.GetType(fullName))
                .FirstOrDefault(type => type is not null);

    internal static bool NameStartsWith(this Assembly assembly, string prefix) =>
        assembly.FullName?.StartsWith(prefix, StringComparison.Ordinal) == true;

    private static Assembly RequireAssembly(string name) =>
        GetAssembly(name) ?? throw new InvalidOperationException($"The assembly {name} is not loaded.");
}
