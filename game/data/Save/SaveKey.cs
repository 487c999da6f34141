using System.Globalization;
using System.Runtime.CompilerServices;

namespace Sevenfold.Data;

/// <summary>One preference of the player's state; it is named after the field that holds it.</summary>
public abstract class SaveKey(string name)
{
    public string Name { get; } = name;

    public bool IsStored => Prefs.Has(Name);

    /// <summary>Lets a key stand wherever <see cref="Prefs"/> takes a name.</summary>
    public static implicit operator string(SaveKey key) => key.Name;

    /// <summary>Whether a value found on disk is one that this key could have written.</summary>
    internal abstract bool Accepts(object stored);
}

/// <summary>A whole number.</summary>
public sealed class IntKey(int initial = 0, [CallerMemberName] string name = "") : SaveKey(name)
{
    public int Value
    {
        get => Prefs.GetInt(Name, initial);
        set => Prefs.SetInt(Name, value);
    }

    /// <summary>The number as a switch: 1 for on, 0 for off.</summary>
    public bool IsOn
    {
        get => Value == 1;
        set => Value = value ? 1 : 0;
    }

    public void Add(int amount) => Value = MathUtils.AddCapped(Value, amount);

    public void Subtract(int amount) => Value = MathUtils.AddCapped(Value, -(long)amount);

    internal override bool Accepts(object stored) => stored is int;
}

/// <summary>A number with a fraction.</summary>
public sealed class FloatKey(float initial = 0, [CallerMemberName] string name = "") : SaveKey(name)
{
    public float Value
    {
        get => Prefs.GetFloat(Name, initial);
        set => Prefs.SetFloat(Name, value);
    }

    internal override bool Accepts(object stored) => stored is float or int;
}

/// <summary>A text.</summary>
public sealed class TextKey(string initial = "", [CallerMemberName] string name = "") : SaveKey(name)
{
    public string Value
    {
        get => Prefs.GetString(Name, initial);
        set => Prefs.SetString(Name, value);
    }

    internal override bool Accepts(object stored) => stored is string;
}

/// <summary>A switch, stored as "True" or "False".</summary>
public sealed class BoolKey([CallerMemberName] string name = "") : SaveKey(name)
{
    public bool Value
    {
        get => bool.TryParse(Prefs.GetString(Name), out bool value) && value;
        set => Prefs.SetString(Name, value ? bool.TrueString : bool.FalseString);
    }

    internal override bool Accepts(object stored) => stored is string text && bool.TryParse(text, out _);
}

/// <summary>A moment as a 64-bit count since 1970, stored as decimal text.</summary>
public sealed class TimeKey([CallerMemberName] string name = "") : SaveKey(name)
{
    // Beyond any date in seconds or milliseconds, and far from where a difference would overflow.
    private const long Limit = 1_000_000_000_000_000;

    public long Value
    {
        get => Parse(Prefs.GetString(Name)) ?? 0;
        set => Prefs.SetString(Name, value.ToString(CultureInfo.InvariantCulture));
    }

    internal override bool Accepts(object stored) => stored is string text && Parse(text) is > -Limit and < Limit;

    private static long? Parse(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : null;
}
