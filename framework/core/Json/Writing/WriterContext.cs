namespace Framework;

/// <summary>What a write step needs of the container that it writes into.</summary>
internal enum Condition
{
    InArray,
    InObject,
    NotAProperty,
    Property,
    Value,
}

/// <summary>How far a <see cref="JsonWriter"/> has come in one open container, or at the top level.</summary>
internal struct WriterContext
{
    /// <summary>The elements or members begun so far.</summary>
    public int Count;
    public bool InArray;
    public bool InObject;

    /// <summary>A property name has been written, and its value is due.</summary>
    public bool ExpectingValue;

    /// <summary>The length of the longest property name so far.</summary>
    public int Padding;

    private readonly bool ExpectingName => InObject && !ExpectingValue;

    /// <summary>Why a step with the condition cannot come here; null when it can.</summary>
    public readonly string? Refusal(Condition condition) =>
        condition switch
        {
            Condition.InArray when !InArray => "Can't close an array here",
            Condition.InObject when !ExpectingName => "Can't close an object here",
            Condition.NotAProperty when ExpectingName => "Expected a property",
            Condition.Property when !ExpectingName => "Can't add a property here",
            Condition.Value when !InArray && !(InObject && ExpectingValue) => "Can't add a value here",
            _ => null,
        };
}
