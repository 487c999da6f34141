namespace Platform.Resources;

/// <summary>The contents of a text file.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
