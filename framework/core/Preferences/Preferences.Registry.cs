namespace Framework;

// The stores of this run, by name, and the factory that makes new ones.
public abstract partial class Preferences
{
    private static readonly EngineLocal<OrderedDictionary<string, Preferences>> cache = new(() => []);
    private static readonly EngineLocal<IFactory> defaultFactory = new(() => new EnginePreferencesFactory());
    private static readonly EngineLocal<IFactory?> chosenFactory = new();

    /// <summary>When set, makes new stores in place of the default factory.</summary>
    public static IFactory? Factory
    {
        get => chosenFactory.Value;
        set => chosenFactory.Value = value;
    }

    public static IFactory GetFactory() => Factory ?? defaultFactory.Value;

    public static Preferences GetGlobalPreferences() => GetPreferences(GLOBAL_NAME);

    /// <summary>The store of that name, made and loaded on first use. No name means the global store.</summary>
    public static Preferences GetPreferences(string? name)
    {
        name = NameOrGlobal(name);
        return cache.Value.TryGetValue(name, out var store) ? store : cache.Value[name] = GetFactory().Create(name);
    }

    public static void SaveAll()
    {
        foreach (var store in cache.Value.Values)
            store.Save();
    }

    public static void DeleteAll()
    {
        foreach (var store in cache.Value.Values)
            store.Delete();
        cache.Value.Clear();
    }
}
