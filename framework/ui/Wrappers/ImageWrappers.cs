namespace Framework.UI;

/// <summary>Shows the sprite at a resource path in a picture.</summary>
public sealed class ImageWrapper(Picture component, object? view)
    : BaseWrapper<Picture>(component, view),
        IFieldChangeCb<string>
{
    public Action<string> GetFieldChangeCb() =>
        path => GraphicLoads.Start<Sprite>(Component, Container, path, sprite => Component.Sprite = sprite);
}

/// <summary>Shows the texture at a resource path in a raw picture.</summary>
public sealed class RawImageWrapper(RawPicture component, object? view)
    : BaseWrapper<RawPicture>(component, view),
        IFieldChangeCb<string>
{
    public Action<string> GetFieldChangeCb() =>
        path => GraphicLoads.Start<Texture>(Component, Container, path, texture => Component.Texture = texture);
}
