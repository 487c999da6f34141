using System.Collections.Concurrent;
using System.Reflection;

namespace Framework;

/// <summary>Finds the marked methods of a class, once per class.</summary>
internal static class SubscriberMethods
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, (MethodInfo Method, string Tag)[]> _classType2Methods = new();

    public static (MethodInfo Method, string Tag)[] Of(Type type) => _classType2Methods.GetOrAdd(type, Scan);

    /// <summary>The tags on the method itself: a mark on the method that it overrides does not count.</summary>
    public static string[] TagsOf(MethodInfo method) =>
        method.GetCustomAttribute<SubscriberAttribute>(inherit: false)?.Tags ?? [];

    private static (MethodInfo, string)[] Scan(Type type) =>
        [.. type.GetMethods(AnyInstanceMethod).SelectMany(TagsOf, (method, tag) => (method, tag))];
}
