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
/// in the process that still stands, the latest first: removing its own takes away only what that engine, or the
/// threads of no engine, registered.
/// </remarks>
internal sealed class CustomConversions
{
    private static readonly Lock changes = new();
    private static readonly CustomConversions defaults = new();
    private static readonly CustomConversions everywhere = new();
    private static readonly EngineLocal<CustomConversions?> engineOwn = new();

    private static readonly Standing<Type, ExporterFunc<object>> exporters = new(static tables =>
        tables.custom_exporters_table
    );

    private static readonly Standing<(Type Json, Type Target), ImporterFunc<object, object?>> importers = new(
        static tables => tables.custom_importers_table
    );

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

    /// <summary>Registers for the current engine, or for the defaults when none runs, and for every thread of no engine.</summary>
    public static void AddExporter(Type type, ExporterFunc<object> exporter)
    {
        lock (changes)
            exporters.Add(Own(), type, exporter);
    }

    /// <inheritdoc cref="AddExporter"/>
    public static void AddImporter((Type Json, Type Target) types, ImporterFunc<object, object?> importer)
    {
        lock (changes)
            importers.Add(Own(), types, importer);
    }

    /// <summary>Empties the exporters of the current engine, or the defaults when none runs.</summary>
    public static void RemoveExporters()
    {
        lock (changes)
            exporters.RemoveAll(Own());
    }

    /// <inheritdoc cref="RemoveExporters"/>
    public static void RemoveImporters()
    {
        lock (changes)
            importers.RemoveAll(Own());
    }

    /// <returns>False when the tables that apply here have the helper's forms already.</returns>
    public static bool TakeEngineForms()
    {
        lock (changes)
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

    /// <summary>The registrations of one kind that stand, oldest first, each with the tables that made it.</summary>
    /// <remarks>Changed under the lock of changes only; the tables themselves are read without it.</remarks>
    private sealed class Standing<TKey, TValue>(Func<CustomConversions, ConcurrentDictionary<TKey, TValue>> tableOf)
        where TKey : notnull
    {
        private readonly List<(CustomConversions Maker, TKey Key, TValue Value)> made = [];

        public void Add(CustomConversions maker, TKey key, TValue value)
        {
            tableOf(maker)[key] = value;
            made.RemoveAll(entry => entry.Maker == maker && Same(entry.Key, key));
            made.Add((maker, key, value));
            tableOf(everywhere)[key] = value;
        }

        /// <summary>Takes away the maker's registrations; where another stands for the same key, the latest shows again.</summary>
        public void RemoveAll(CustomConversions maker)
        {
            tableOf(maker).Clear();
            var keys = made.Where(entry => entry.Maker == maker).Select(entry => entry.Key).ToList();
            made.RemoveAll(entry => entry.Maker == maker);

            var view = tableOf(everywhere);
            foreach (var key in keys)
            {
                int latest = made.FindLastIndex(entry => Same(entry.Key, key));
                if (latest >= 0)
                    view[key] = made[latest].Value;
                else
                    view.TryRemove(key, out _);
            }
        }

        private static bool Same(TKey one, TKey other) => EqualityComparer<TKey>.Default.Equals(one, other);
    }
}
