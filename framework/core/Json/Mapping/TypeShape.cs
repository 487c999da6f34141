using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Framework;

/// <summary>What the JSON layer needs to know of a type, found by reflection once and shared by all threads.</summary>
internal sealed class TypeShape
{
    private static readonly ConcurrentDictionary<Type, TypeShape> cache = new();

    private readonly Dictionary<string, PropertyMetadata> Properties = [];
    private readonly HashSet<string> ambiguousNames = [];

    private TypeShape(Type type)
    {
        Type = type;
        IsList = type.IsAssignableTo(typeof(IList));
        IsDictionary = type.IsAssignableTo(typeof(IDictionary));
        (KeyType, ElementType) = IsDictionary ? EntryTypesOf(type) : (typeof(int), ElementTypeOf(type));

        var instanceMembers = MembersOf(type, BindingFlags.Instance);
        Exported = [.. instanceMembers.Where(member => member.CanRead).DistinctBy(member => member.Name)];
        foreach (var member in instanceMembers.Concat(MembersOf(type, BindingFlags.Static)))
            Index(member);
    }

    public Type Type { get; }

    /// <summary>True for arrays too.</summary>
    public bool IsList { get; }

    public bool IsDictionary { get; }

    public Type KeyType { get; }

    /// <summary>The type of a list's elements or of a dictionary's values.</summary>
    public Type ElementType { get; }

    /// <summary>The members that are written: instance properties, then instance fields, each as declared.</summary>
    public PropertyMetadata[] Exported { get; }

    public static TypeShape Of(Type type) => cache.GetOrAdd(type, static type => new TypeShape(type));

    public static bool IsVector(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4);

    /// <summary>The public member, instance or static, of exactly that name.</summary>
    public PropertyMetadata? Find(string name) => Properties.GetValueOrDefault(name);

    /// <summary>Whether more than one property has the name, as when one hides another.</summary>
    public bool IsAmbiguous(string name) => ambiguousNames.Contains(name);

    private static List<PropertyMetadata> MembersOf(Type type, BindingFlags scope)
    {
        var properties = type.GetProperties(BindingFlags.Public | scope)
            .Where(property => property.Name != "Item" && property.GetIndexParameters().Length == 0)
            .Select(property => new PropertyMetadata(property.Name, property, property.PropertyType));
        var fields = type.GetFields(BindingFlags.Public | scope)
            .Where(field => !field.IsLiteral)
            .Select(field => new PropertyMetadata(
                IsVector(type) ? field.Name.ToLowerInvariant() : field.Name,
                field,
                field.FieldType
            ));
        return [.. properties, .. fields];
    }

    private static Type ElementTypeOf(Type type) =>
        type.GetElementType()
        ?? Array
            .Find(type.GetProperties(), property =>
                property.GetIndexParameters() is [var index] && index.ParameterType == typeof(int)
            )
            ?.PropertyType
        ?? typeof(JsonData);

    private static (Type Key, Type Value) EntryTypesOf(Type type) =>
        type.GetInterface(typeof(IDictionary<,>).FullName!)?.GenericTypeArguments is [var key, var value]
            ? (key, value)
            : (typeof(string), typeof(JsonData));

    private void Index(PropertyMetadata member)
    {
        if (Properties.TryAdd(member.Name, member))
            return;

        if (!member.IsField)
            ambiguousNames.Add(member.Name);
        else if (!Properties[member.Name].CanWrite)
            Properties[member.Name] = member;
    }
}
