namespace Framework;

/// <summary>An asset of settings, found at "Config/" followed by the name of its class.</summary>
public abstract class ConfigBase : Asset
{
    private static readonly EngineLocal<List<ConfigBase>> _configs = new(() => []);

    public static string PathOf<T>()
        where T : ConfigBase => "Config/" + typeof(T).Name;

    /// <summary>The settings, kept once found; null while the application ships none. Main thread only.</summary>
    public static T? Load<T>()
        where T : ConfigBase
    {
        if (_configs.Value.OfType<T>().FirstOrDefault() is { } known)
            return known;

        var config = Assets.TryLoad<T>(PathOf<T>());
        if (config is not null)
            _configs.Value.Add(config);
        return config;
    }

    /// <summary>The settings, without which the caller cannot go on.</summary>
    public static T Require<T>()
        where T : ConfigBase => Load<T>() ?? Assets.Require<T>(PathOf<T>());
}
