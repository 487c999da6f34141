using System.Reflection;

namespace Framework;

/// <summary>The base of a manager that files marked classes by one member of the mark, and creates them on demand.</summary>
/// <remarks>A registry holds only what <see cref="CheckType"/> has been shown. Main thread only.</remarks>
public abstract class ManagerBase<TManager, TMark, TIndex> : IManager
    where TManager : class, IManager, new()
    where TMark : ManagerAttribute
    where TIndex : notnull
{
    private static readonly EngineLocal<TManager?> ins = new();

    private PropertyInfo? _indexProperty;

    public static TManager Ins => ins.Value ??= new TManager();

    public Dictionary<TIndex, ClassData> ClassDataMap { get; } = [];

    public virtual void Init() { }

    public virtual void Start() { }

    /// <summary>Registers the class by its own first mark, in place of any earlier class with the same index.</summary>
    public virtual void CheckType(Type type)
    {
        if (type.GetFirstAttribute<TMark>() is { } mark)
            ClassDataMap[IndexOf(mark)] = new ClassData(mark, type);
    }

    public ClassData? GetClassData(TIndex tag) => ClassDataMap.GetValueOrDefault(tag);

    public ClassData? GetClassData(Type type) => ClassDataMap.Values.FirstOrDefault(data => data.Type == type);

    public ClassData? GetClassData<TClass>() => GetClassData(typeof(TClass));

    public IEnumerable<ClassData> GetAllClassDatas() => ClassDataMap.Values;

    /// <summary>A new object of the class under the tag; null when it is of another kind or, with an error, unknown.</summary>
    public TIns? CreateInstance<TIns>(TIndex tag, params object?[] args)
        where TIns : class
    {
        if (GetClassData(tag) is { } data)
            return ReflectionHelper.CreateInstance(data.Type, args) as TIns;

        Log.Error("没有找到:", tag, " -");
        return null;
    }

    private TIndex IndexOf(TMark mark)
    {
        _indexProperty ??= typeof(TMark).GetProperty(mark.IndexName, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new MissingMemberException(typeof(TMark).Name, mark.IndexName);
        return (TIndex)_indexProperty.GetValue(mark)!;
    }
}
