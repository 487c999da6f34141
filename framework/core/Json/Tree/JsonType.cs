namespace Framework;

/// <summary>The kind of a value in a JSON tree.</summary>
public enum JsonType
{
    None,
    Object,
    Array,
    String,
    Int,
    Long,
    Double,
    Boolean,
}
