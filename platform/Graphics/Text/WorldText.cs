namespace Platform.Graphics;

/// <summary>Shows one line of lettering in the world. Each distinct line is one picture, so it suits names and marks.</summary>
public sealed class WorldText : FlatVisual
{
    private static readonly EngineLocal<Dictionary<(string, TextStyle), Texture>> pictures = new(() => []);

    private Texture? picture;

    public string Text
    {
        get;
        set => (field, picture) = (value, null);
    } = "";

    public TextStyle Style
    {
        get;
        set => (field, picture) = (value, null);
    } = new(Size: 48, Color.White, OutlineWidth: 5, Color.Black);

    protected override Texture? Texture => string.IsNullOrEmpty(Text) ? null : picture ??= SharedPicture();

    private Texture SharedPicture()
    {
        if (!pictures.Value.TryGetValue((Text, Style), out var shared))
            pictures.Value[(Text, Style)] = shared = Sprite.FromText(Text, Style).Texture;
        return shared;
    }
}
