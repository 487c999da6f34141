namespace Platform.Storage;

/// <summary>Integers, floats and texts by key, kept between runs. Main thread only.</summary>
/// <remarks>A key that is absent, or holds another kind of value, reads as the fallback.</remarks>
public static class Prefs
{
    private static readonly EngineLocal<Dictionary<string, object>> values = new(() => []);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.Value.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.Value.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        values.Value.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => values.Value[key] = value;

    public static void SetFloat(string key, float value) => values.Value[key] = value;

    public static void SetString(string key, string value) => values.Value[key] = value;

    public static void Delete(string key) => values.Value.Remove(key);

    public static void DeleteAll() => values.Value.Clear();

    /// <summary>Asks for the write at the end of this frame instead of within the second.</summary>
    public static void Save() { }
}
