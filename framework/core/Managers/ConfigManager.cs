using System.Reflection;

namespace Framework;

/// <summary>Hands each class marked <see cref="ConfigAttribute"/> its text, through the class's static "Load" method.</summary>
public sealed class ConfigManager : ManagerBase<ConfigManager, ConfigAttribute, string>
{
    private const string LoadMethodName = "Load";
    private const BindingFlags AnyStaticMember =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private static readonly EngineLocal<Func<string, string>?> customLoadPath = new();

    private readonly Lock _loading = new();
    private Action? _loadedCb;

    /// <summary>Turns the path of a mark into the one that is loaded.</summary>
    public static Func<string, string>? CustomLoadPath
    {
        get => customLoadPath.Value;
        set => customLoadPath.Value = value;
    }

    public bool Loaded { get; private set; }

    /// <summary>Loads every registered class. One that fails is logged, and the others go on.</summary>
    public override void Start()
    {
        var all = new MulAsyncResult();
        foreach (var data in GetAllClassDatas())
        {
            var load = LoadText((ConfigAttribute)data.Attribute);
            load.Callbackable().OnCallback(arrived => Deliver(data.Type, arrived.Result));
            all.AddAsyncResult(load);
        }
        all.Callbackable().OnCallback(_ => Timer.RegisterFrame(AnnounceLoaded));
    }

    /// <summary>Loads one class, registered or not; without the mark there is nothing to wait for.</summary>
    public async Task AddConfig(Type type)
    {
        if (type.GetFirstAttribute<ConfigAttribute>() is { } mark)
            Deliver(type, await LoadText(mark));
    }

    /// <summary>Calls back when all that <see cref="Start"/> asked for has arrived.</summary>
    public void AddLoadedCallback(Action action) => _loadedCb += action;

    private static IProgressResult<float, TextAsset> LoadText(ConfigAttribute mark) =>
        Res.Default.LoadAssetAsync<TextAsset>(CustomLoadPath?.Invoke(mark.Path) ?? mark.Path);

    private void Deliver(Type type, TextAsset? asset)
    {
        var method = type.GetMethod(LoadMethodName, AnyStaticMember);
        try
        {
            if (method is null)
                throw new MissingMethodException(type.FullName, LoadMethodName);

            string text = asset?.Text ?? throw new InvalidOperationException($"There is no text for {type.Name}.");
            lock (_loading)
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [text], culture: null);
        }
        catch
        {
            Log.Error("加载", (method?.DeclaringType ?? type).FullName, "出错");
            throw;
        }
    }

    private void AnnounceLoaded()
    {
        _loadedCb?.Invoke();
        Loaded = true;
    }
}
