namespace Sevenfold.Screens;

/// <summary>Lets a tiled background drift diagonally.</summary>
public sealed class BgkMove : Component
{
    public RawPicture imgIcon = null!;

    /// <summary>Texture widths per second.</summary>
    public float offsetSpeed = 0.1f;

    private float offsetValue;

    protected override void Update()
    {
        offsetValue -= Time.DeltaTime * offsetSpeed;
        imgIcon.Uv = new Rect(offsetValue, offsetValue, 1, 1);
    }
}
