namespace Platform.Storage;

/// <summary>One file of a save.</summary>
internal readonly record struct SaveFile(string Name, ReadOnlyMemory<byte> Bytes);
