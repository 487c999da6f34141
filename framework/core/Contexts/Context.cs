namespace Framework;

/// <summary>A bag of named values, in which a lookup that misses can cascade to a parent context.</summary>
/// <remarks>Main thread only. Operations that take no name use the short name of their type argument.</remarks>
public partial class Context(Context? contextBase = null)
{
    private readonly Dictionary<string, object?> _attributes = [];

    public virtual bool Contains(string name, bool cascade = true) =>
        _attributes.ContainsKey(name) || (cascade && contextBase is not null && contextBase.Contains(name));

    public virtual bool Contains<T>(bool cascade = true) => Contains(typeof(T).Name, cascade);

    public virtual object? Get(string name, bool cascade = true) => Get<object>(name, cascade);

    public virtual T? Get<T>(bool cascade = true) => Get<T>(typeof(T).Name, cascade);

    /// <summary>The value, or the type's default when there is none. A value of another type fails the cast.</summary>
    public virtual T? Get<T>(string name, bool cascade = true)
    {
        if (_attributes.TryGetValue(name, out object? value))
            return (T?)value;
        return cascade && contextBase is not null ? contextBase.Get<T>(name) : default;
    }

    public virtual void Set(string name, object? value) => _attributes[name] = value;

    public virtual void Set<T>(T value) => Set(typeof(T).Name, value);

    public virtual object? Remove(string name) => Remove<object>(name);

    public virtual T? Remove<T>() => Remove<T>(typeof(T).Name);

    /// <summary>Takes the value out of this context, never out of its parent.</summary>
    public virtual T? Remove<T>(string name) => _attributes.Remove(name, out object? value) ? (T?)value : default;
}
