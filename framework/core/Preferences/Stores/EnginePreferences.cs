using System.Text;

namespace Framework;

/// <summary>A store that writes each value at once into the engine's preferences, under its own name and a ".".</summary>
/// <remarks>
/// A "." or a "\" in the store's name is written after a "\", so the first other "." ends the name: no two stores'
/// entries meet, whatever their keys hold. A name with neither, such as the global store's, is written unchanged.
/// </remarks>
public class EnginePreferences : TextPreferences
{
    /// <summary>The key of the entry that lists the store's other keys.</summary>
    public const string KEYS = "_KEYS_";

    private const char KeySeparator = ',';
    private const char NameEnd = '.';
    private const char Escape = '\\';

    private readonly string prefix;

    public EnginePreferences(string? name, ISerializer serializer, IEncryptor? encryptor)
        : base(name, serializer, encryptor)
    {
        prefix = EscapedName(Name) + NameEnd;
        Load();
    }

    /// <summary>The store's keys, in the order they were first written.</summary>
    protected List<string> Keys { get; } = [];

    public sealed override void Load() => LoadKeys();

    public override bool ContainsKey(string key) => Prefs.Has(Key(key));

    public override void Remove(string key)
    {
        if (key == KEYS)
            return;

        Prefs.Delete(Key(key));
        if (Keys.Remove(key))
            SaveKeys();
    }

    public override void RemoveAll()
    {
        foreach (string key in Keys)
            Prefs.Delete(Key(key));
        Keys.Clear();
        SaveKeys();
    }

    public override void Save() => Prefs.Save();

    public override void Delete()
    {
        RemoveAll();
        Save();
    }

    /// <summary>The engine's key for one of this store's.</summary>
    public string Key(string key) => prefix + key;

    private static string EscapedName(string name) =>
        name.Contains(NameEnd) || name.Contains(Escape)
            ? name.Replace($"{Escape}", $"{Escape}{Escape}").Replace($"{NameEnd}", $"{Escape}{NameEnd}")
            : name;

    protected virtual void LoadKeys()
    {
        Keys.Clear();
        Keys.AddRange(Prefs.GetString(Key(KEYS)).Split(KeySeparator, StringSplitOptions.RemoveEmptyEntries));
    }

    protected virtual void SaveKeys()
    {
        if (Keys.Count == 0)
            Prefs.Delete(Key(KEYS));
        else
            Prefs.SetString(Key(KEYS), string.Join(KeySeparator, Keys) + KeySeparator);
    }

    protected override string? ReadText(string key)
    {
        string stored = Prefs.GetString(Key(key));
        if (stored == "")
            return null;
        return Encryptor is null ? stored : Encoding.UTF8.GetString(Encryptor.Decode(Convert.FromBase64String(stored)));
    }

    protected override void WriteText(string key, string? text)
    {
        if (key is null or "" or KEYS || key.Contains(KeySeparator))
            throw new ArgumentException(
                $"A key cannot be empty, be {KEYS} or hold '{KeySeparator}': {key}",
                nameof(key)
            );

        text ??= "";
        Prefs.SetString(
            Key(key),
            Encryptor is null ? text : Convert.ToBase64String(Encryptor.Encode(Encoding.UTF8.GetBytes(text)))
        );
        if (Keys.Contains(key))
            return;

        Keys.Add(key);
        SaveKeys();
    }
}
