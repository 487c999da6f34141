using System.Reflection;

namespace Framework;

/// <summary>A public field or property, under the name that it has in JSON.</summary>
internal sealed record PropertyMetadata(string Name, MemberInfo Info, Type Type)
{
    public bool IsField => Info is FieldInfo;

    public bool CanRead { get; } = Info is not PropertyInfo { CanRead: false };

    public bool CanWrite { get; } = Info is not PropertyInfo { CanWrite: false };

    public object? GetValue(object owner) =>
        IsField ? ((FieldInfo)Info).GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    /// <summary>Stores the value; null gives a value type its zero.</summary>
    public void SetValue(object owner, object? value)
    {
        if (IsField)
            ((FieldInfo)Info).SetValue(owner, value);
        else
            ((PropertyInfo)Info).SetValue(owner, value);
    }
}
