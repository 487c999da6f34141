namespace Framework;

// The application's own context, and the contexts registered by key.
public partial class Context
{
    private static readonly EngineLocal<ApplicationContext> context = new(() => new ApplicationContext());
    private static readonly EngineLocal<Dictionary<string, Context>> contexts = new(() => []);

    public static ApplicationContext GetApplicationContext() => context.Value;

    public static void SetApplicationContext(ApplicationContext context) => Context.context.Value = context;

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public static void AddContext(string key, Context context) => contexts.Value.Add(key, context);

    /// <summary>Registers the context under the short name of its own class.</summary>
    public static void AddContext<T>(T context)
        where T : Context => AddContext(context.GetType().Name, context);

    public static Context? GetContext(string key) => contexts.Value.GetValueOrDefault(key);

    public static T? GetContext<T>(string key)
        where T : Context => (T?)GetContext(key);

    public static T? GetContext<T>()
        where T : Context => GetContext<T>(typeof(T).Name);

    public static void RemoveContext(string key) => contexts.Value.Remove(key);

    public static void RemoveContext<T>()
        where T : Context => RemoveContext(typeof(T).Name);
}
