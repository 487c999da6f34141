using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Platform.Scenes;

/// <summary>Copies a subtree of scene objects. Each component is constructed anew and then given the original's fields.</summary>
/// <remarks>
/// <list type="bullet">
/// <item>Values and strings are copied; a struct is copied as it is, whatever it refers to.</item>
/// <item>An object or component inside the subtree becomes its copy; one outside it is shared.</item>
/// <item>Arrays, lists, dictionaries and <see cref="ClonedByValueAttribute"/> classes are copied by these rules.</item>
/// <item>Delegates and <see cref="NotClonedAttribute"/> fields stay as the constructor made them.</item>
/// <item>Any other object, an asset for one, is shared; what only a constructor can set stays as that made it.</item>
/// </list>
/// </remarks>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, Plan> plans = new();

    [ThreadStatic]
    private static Cloner? spare;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy stands nowhere yet, so none of its hooks has run.</summary>
    public static SceneObject Clone(SceneObject original)
    {
        var cloner = spare ?? new Cloner();
        spare = null;
        var copy = cloner.CopyStructure(original);
        cloner.CopyFieldsBelow(original);
        cloner.copies.Clear();
        spare = cloner;
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(Construct(original.Transform), original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;

        foreach (var component in original.Components[1..])
        {
            var twin = Construct(component);
            twin.Enabled = component.Enabled;
            copy.Attach(twin);
        }

        foreach (var child in original.Transform.Children)
            copy.Transform.Append(CopyStructure(child.SceneObject).Transform);
        return copy;
    }

    private T Construct<T>(T original)
        where T : class => (T)(copies[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    private object ConstructDictionary(object original)
    {
        object? comparer = original.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(original);
        return copies[original] = Activator.CreateInstance(original.GetType(), comparer)!;
    }

    private void CopyFieldsBelow(SceneObject original)
    {
        foreach (var component in original.Components)
            CopyFields(component, copies[component]);
        foreach (var child in original.Transform.Children)
            CopyFieldsBelow(child.SceneObject);
    }

    private void CopyFields(object original, object copy)
    {
        var plan = plans.GetOrAdd(original.GetType(), Plan.For);
        plan.CopyValues(original, copy);
        foreach (var field in plan.References)
            field.SetValue(copy, Translate(field.GetValue(original)));
    }

    private object? Translate(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;
        if (value is Component or SceneObject or Asset || !IsCopied(value.GetType()))
            return value;
        if (value is Array array)
            return TranslateArray(array);

        object copy = value is IDictionary ? ConstructDictionary(value) : Construct(value);
        if (value is IList list)
        {
            foreach (object? item in list)
                ((IList)copy).Add(Translate(item));
        }
        else if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                ((IDictionary)copy).Add(Translate(entry.Key)!, Translate(entry.Value));
        }
        else
        {
            CopyFields(value, copy);
        }
        return copy;
    }

    private Array TranslateArray(Array original)
    {
        if (original.Length == 0)
            return original;

        var copy = (Array)original.Clone();
        if (copy is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
                items[i] = Translate(items[i]);
        }
        return copy;
    }

    private static bool IsCopied(Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return type.IsArray
            || definition == typeof(List<>)
            || definition == typeof(Dictionary<,>)
            || type.IsDefined(typeof(ClonedByValueAttribute));
    }

    /// <summary>How one type's fields are copied, worked out once.</summary>
    private sealed record Plan(Action<object, object> CopyValues, FieldInfo[] References)
    {
        private const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        public static Plan For(Type type)
        {
            var fields = FieldsOf(type)
                .ToLookup(field => field.FieldType.IsValueType || field.FieldType == typeof(string));
            var references = fields[false].Where(field => IsAssignable(field) || IsCopied(field.FieldType));
            return new Plan(EmitCopy(fields[true]), [.. references]);
        }

        // The field behind an init-only property is readonly too, but content sets it as it does any other.
        private static bool IsAssignable(FieldInfo field) =>
            !field.IsInitOnly
            || field
                .DeclaringType!.GetProperties(Declared)
                .Any(property => property.CanWrite && field.Name == $"<{property.Name}>k__BackingField");

        private static IEnumerable<FieldInfo> FieldsOf(Type type)
        {
            if (type == typeof(Component) || type == typeof(object))
                return [];

            return type.GetFields(Declared)
                .Where(field =>
                    !field.IsDefined(typeof(NotClonedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate))
                )
                .Concat(FieldsOf(type.BaseType!));
        }

        // Reflection would box every value, and projectiles are cloned by the hundred each second.
        private static Action<object, object> EmitCopy(IEnumerable<FieldInfo> fields)
        {
            var method = new DynamicMethod(
                "CopyValues",
                null,
                [typeof(object), typeof(object)],
                restrictedSkipVisibility: true
            );
            var code = method.GetILGenerator();
            foreach (var field in fields)
            {
                code.Emit(OpCodes.Ldarg_1);
                code.Emit(OpCodes.Castclass, field.DeclaringType!);
                code.Emit(OpCodes.Ldarg_0);
                code.Emit(OpCodes.Castclass, field.DeclaringType!);
                code.Emit(OpCodes.Ldfld, field);
                code.Emit(OpCodes.Stfld, field);
            }
            code.Emit(OpCodes.Ret);
            return method.CreateDelegate<Action<object, object>>();
        }
    }
}
