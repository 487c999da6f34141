/*
 * Sets the contract for a store and builds typed shortcuts such as GetInt and SetBool on it. The
 * shortcuts all go through the generic GetObject and SetObject, so a subclass decides in one place
 * how values are kept. Setters and Remove change entries, and Save makes the changes last. The
 * registry half of the class creates stores by name and caches them.
 */
using System.Collections;

namespace Framework;

/// <summary>A named store of typed settings that survives a restart. A store belongs to one thread.</summary>
public abstract partial class Preferences(string? name)
{
    public const string GLOBAL_NAME = "_GLOBAL_";
    /// <summary>
    /// Becomes part of the stored text of lists, so with another character the lists already saved
    /// would no longer split correctly.
    /// </summary>
    public const char ARRAY_SEPARATOR = '|';

    public string Name { get; } = NameOrGlobal(name);

    public abstract void Load();

    public abstract object? GetObject(string key, Type type, object? defaultValue = null);

    public abstract void SetObject(string key, object? value);

    public abstract T? GetObject<T>(string key, T? defaultValue = default);

    public abstract void SetObject<T>(string key, T value);

    /// <param name="type">The type of the elements.</param>
    public abstract IList? GetArray(string key, Type type, IList? defaultValue = null);

    /// <exception cref="ArgumentException">The text of an element holds <see cref="ARRAY_SEPARATOR"/>.</exception>
    public abstract void SetArray(string key, IList? values);

    public abstract List<T?>? GetArray<T>(string key, List<T?>? defaultValue = null);

    /// <inheritdoc cref="SetArray(string, IList)"/>
    public abstract void SetArray<T>(string key, T[]? values);

    public abstract bool ContainsKey(string key);

    public abstract void Remove(string key);

    /// <summary>
    /// In the file store this empties memory alone and the file follows at the next Save, whereas
    /// Delete removes both at once.
    /// </summary>
    public abstract void RemoveAll();

    public abstract void Save();

    /// <summary>Wipes the store's data, on disk too. The store stays usable.</summary>
    public abstract void Delete();

    public string? GetString(string key, string? defaultValue = null) => GetObject(key, defaultValue);

    public void SetString(string key, string? value) => SetObject(key, value);

    /// <summary>
    /// The default's type picks T, here float.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0) => GetObject(key, defaultValue);

    public void SetFloat(string key, float value) => SetObject(key, value);

    public double GetDouble(string key, double defaultValue = 0) => GetObject(key, defaultValue);

    public void SetDouble(string key, double value) => SetObject(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetObject(key, defaultValue);

    public void SetBool(string key, bool value) => SetObject(key, value);

    public int GetInt(string key, int defaultValue = 0) => GetObject(key, defaultValue);

    public void SetInt(string key, int value) => SetObject(key, value);

    public long GetLong(string key, long defaultValue = 0) => GetObject(key, defaultValue);

    public void SetLong(string key, long value) => SetObject(key, value);

    /// <summary>
    /// The registry uses this for its cache keys and the constructor for Name, so null and "" both
    /// lead to the one global store. A name of spaces is kept.
    /// </summary>
    private static string NameOrGlobal(string? name) => string.IsNullOrEmpty(name) ? GLOBAL_NAME : name;
}
