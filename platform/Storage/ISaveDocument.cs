namespace Platform.Storage;

/// <summary>The application's own save file, which reaches the disk together with the preferences.</summary>
public interface ISaveDocument
{
    string FileName { get; }

    /// <summary>A preference that every save with this file holds; either one without the other is damage.</summary>
    string MarkerKey { get; }

    /// <summary>Takes the bytes as the document's content; when they are not one, changes nothing.</summary>
    bool TryRead(byte[] bytes);

    /// <summary>Whether a stored int, float or string is one that the application can use under that key.</summary>
    bool Accepts(string key, object value);

    /// <summary>Copies the content as it stands, quickly. What it returns writes the copy, on another thread.</summary>
    Action<Stream> Capture();
}
