namespace Platform.Storage;

/// <summary>One file of the save, as last written and as it is to be written next, in buffers that are reused.</summary>
/// <remarks>Reused, so that a large save makes no large garbage for the frame thread to be paused over.</remarks>
internal sealed class WrittenFile(string name)
{
    private MemoryStream next = new();
    private MemoryStream written = new();

    // False until a write has put the file's bytes in place, and again after a write that may have failed half-way.
    private bool isKnown;

    public string Name => name;

    /// <summary>Whether the file on disk already holds what was rendered last.</summary>
    public bool IsUnchanged => isKnown && next.Written().Span.SequenceEqual(written.Written().Span);

    public SaveFile Render(Action<Stream> write)
    {
        next.SetLength(0);
        write(next);
        return new SaveFile(name, next.Written());
    }

    /// <summary>Takes what was rendered last as what the file holds.</summary>
    public void Keep()
    {
        (next, written) = (written, next);
        isKnown = true;
    }

    public void Forget() => isKnown = false;
}
