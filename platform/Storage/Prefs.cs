namespace Platform.Storage;

/// <summary>Integers, floats and texts by key, kept between runs. Main thread only.</summary>
/// <remarks>A key that is absent, or holds another kind of value, reads as the fallback.</remarks>
public static class Prefs
{
    public static bool Has(string key) => Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key) switch
        {
            float value => value,
            int whole => whole,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    /// <summary>Every key that is stored, and its value, as the next commit would write them.</summary>
    public static IReadOnlyDictionary<string, object> All => SaveStore.Current.Prefs;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"\"{key}\" can only hold a finite number.");
        Set(key, value);
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (SaveStore.Current.Prefs.Remove(key))
            SaveStore.Current.Changed(key);
    }

    public static void DeleteAll()
    {
        SaveStore.Current.Prefs.Clear();
        SaveStore.Current.SaveAtFrameEnd();
    }

    /// <summary>Asks for the write at the end of this frame, clocks and all.</summary>
    public static void Save() => SaveStore.Current.SaveAtFrameEnd();

    private static object? Get(string key) => SaveStore.Current.Prefs.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        if (value.Equals(Get(key)))
            return;

        SaveStore.Current.Prefs[key] = value;
        SaveStore.Current.Changed(key);
    }
}
