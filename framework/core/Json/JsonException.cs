using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>Text that is not JSON, or a value that cannot be written as JSON or read from it.</summary>
[SuppressMessage("Design", "CA1058", Justification = "The base class is part of the layer's contract.")]
public sealed class JsonException : ApplicationException
{
    public JsonException() { }

    public JsonException(string message)
        : base(message) { }

    public JsonException(string message, Exception? innerException)
        : base(message, innerException) { }
}
