namespace Framework;

/// <summary>What a <see cref="JsonReader"/> stands on.</summary>
public enum JsonToken
{
    None,
    ObjectStart,
    PropertyName,
    ObjectEnd,
    ArrayStart,
    ArrayEnd,
    Int,
    Long,
    Double,
    String,
    Boolean,
    Null,
}

/// <summary>The symbols of the grammar, numbered above the punctuation, which travels as its character codes.</summary>
internal enum ParserToken
{
    None = char.MaxValue + 1,
    Number,
    True,
    False,
    Null,
    CharSeq,
    Char,
    Text,
    Object,
    ObjectPrime,
    Pair,
    PairRest,
    Array,
    ArrayPrime,
    Value,
    ValueRest,
    String,
    End,
    Epsilon,
}
