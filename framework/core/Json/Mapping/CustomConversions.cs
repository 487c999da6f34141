using System.Collections.Concurrent;

namespace Framework;

/// <summary>Writes an object of one type as JSON.</summary>
public delegate void ExporterFunc<in T>(T obj, JsonWriter writer);

/// <summary>Turns a JSON scalar (an int, long, double, string or bool) into a value of another type.</summary>
public delegate TValue ImporterFunc<in TJson, out TValue>(TJson input);

/// <summary>The exporters and importers that the application has registered. Safe on any thread, with or without an engine.</summary>
/// <remarks>
/// The tables belong to the process. What is registered while no engine runs, as at start-up, every engine starts
/// from. An engine that changes the tables gets a copy of its own, so that engines side by side in one process, as
/// tests run them, do not see each other's changes. A thread that belongs to no engine sees every registration made
/// in the process, the latest first.
/// </remarks>
internal sealed class CustomConversions
{
    private static readonly CustomConversions defaults = new();
    private static readonly CustomConversions everywhere = new();
    private static readonly EngineLocal<CustomConversions?> engineOwn = new();

    private CustomConversions() { }

    private CustomConversions(CustomConversions source)
    {
        custom_exporters_table = new(source.custom_exporters_table);
        custom_importers_table = new(source.custom_importers_table);
        HasEngineForms = source.HasEngineForms;
    }

    /// <summary>The tables that apply on the calling thread.</summary>
    public static CustomConversions Current => Engine.CurrentOrNull is null ? everywhere : engineOwn.Value ?? defaults;

    public ConcurrentDictionary<Type, ExporterFunc<object>> custom_exporters_table { get; } = new();

    public ConcurrentDictionary<
        (Type Json, Type Target),
        ImporterFunc<object, object?>
    > custom_importers_table { get; } = new();

    /// <summary>Whether <see cref="JsonHelper.Register"/> has given these tables its forms.</summary>
    private bool HasEngineForms { get; set; }

    /// <summary>Changes the tables of the current engine, or the defaults when none runs, and those of every thread.</summary>
    public static void Change(Action<CustomConversions> change)
    {
        lock (everywhere)
        {
            change(Own());
            change(everywhere);
        }
    }

    /// <returns>False when the tables that apply here have the helper's forms already.</returns>
    public static bool TakeEngineForms()
    {
        lock (everywhere)
        {
            var own = Own();
            if (own.HasEngineForms)
                return false;

            own.HasEngineForms = true;
            return true;
        }
    }

    private static CustomConversions Own() =>
        Engine.CurrentOrNull is null ? defaults : engineOwn.Value ??= new CustomConversions(defaults);
}
