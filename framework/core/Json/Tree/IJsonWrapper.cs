using System.Collections;
using System.Collections.Specialized;

namespace Framework;

/// <summary>Makes a new, empty node for a tree that is being read.</summary>
public delegate IJsonWrapper WrapperFactory();

/// <summary>A node of a JSON tree, through which the reader builds trees and the writer walks them.</summary>
public interface IJsonWrapper : IList, IOrderedDictionary
{
    bool IsArray { get; }

    bool IsBoolean { get; }

    bool IsDouble { get; }

    bool IsInt { get; }

    bool IsLong { get; }

    bool IsObject { get; }

    bool IsString { get; }

    bool GetBoolean();

    double GetDouble();

    int GetInt();

    JsonType GetJsonType();

    long GetLong();

    string? GetString();

    void SetBoolean(bool value);

    void SetDouble(double value);

    void SetInt(int value);

    void SetJsonType(JsonType type);

    void SetLong(long value);

    void SetString(string? value);

    string ToJson();

    void ToJson(JsonWriter writer);
}
