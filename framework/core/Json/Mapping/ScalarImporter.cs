using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Framework;

/// <summary>Turns a JSON scalar into the type that a member or an element wants.</summary>
internal static class ScalarImporter
{
    private static readonly ConcurrentDictionary<
        (Type Json, Type Target),
        ImporterFunc<object, object?>?
    > base_importers_table = new();

    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static object? Import(object scalar, Type target, CustomConversions custom)
    {
        if (target.IsInstanceOfType(scalar))
            return scalar;

        var pair = (Json: scalar.GetType(), Target: target);
        var importer = custom.custom_importers_table.GetValueOrDefault(pair)
            ?? base_importers_table.GetOrAdd(pair, FindImporter);
        return importer is not null
            ? importer(scalar)
            : throw new JsonException(
                string.Create(Culture, $"Can't assign value '{scalar}' (type {pair.Json}) to type {target.FullName}")
            );
    }

    private static ImporterFunc<object, object?>? FindImporter((Type Json, Type Target) pair)
    {
        var target = Nullable.GetUnderlyingType(pair.Target) ?? pair.Target;
        if (target.IsEnum)
            return scalar => Enum.Parse(target, Convert.ToString(scalar, Culture)!);
        if (IsStandardConversion(Type.GetTypeCode(pair.Json), Type.GetTypeCode(target)))
            return scalar => Convert.ChangeType(scalar, target, Culture);
        if (pair.Json == typeof(string) && target == typeof(DateTimeOffset))
            return scalar => DateTimeOffset.Parse((string)scalar, Culture);

        var flags = BindingFlags.Public | BindingFlags.Static;
        return target.GetMethod("op_Implicit", flags, [pair.Json]) is { } conversion && conversion.ReturnType == target
            ? scalar => conversion.Invoke(null, [scalar])
            : null;
    }

    // A narrowing conversion fails on a value that is out of range.
    private static bool IsStandardConversion(TypeCode json, TypeCode target) =>
        (json, target)
            is
                (TypeCode.Int32, >= TypeCode.SByte and <= TypeCode.Double)
                or
                (TypeCode.Int64, TypeCode.UInt32 or TypeCode.UInt64)
                or
                (TypeCode.Double, TypeCode.Single or TypeCode.Decimal)
                or
                (TypeCode.String, TypeCode.Char or TypeCode.DateTime);
}
