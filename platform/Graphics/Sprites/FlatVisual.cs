namespace Platform.Graphics;

/// <summary>An unlit picture in the world, in its object's x-y plane and read from the −z side.</summary>
/// <remarks>Opaque meshes hide it; among themselves, flat visuals go by sorting order, then by order of activation.</remarks>
public abstract class FlatVisual : Visual
{
    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    /// <summary>How many of the picture's own units make one world unit.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the picture that lies at the object, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Whether the picture turns to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    protected abstract Texture? Texture { get; }

    /// <summary>The part of the texture that is shown.</summary>
    protected virtual Rect Uv => Rect.Unit;

    protected internal override void AddTo(SceneView view)
    {
        if (Color.A <= 0 || Texture is not { } texture)
            return;

        ref readonly var pose = ref Transform.LocalToWorld;
        var (right, up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());

        var half = texture.Size * Uv.Size / PixelsPerUnit / 2;
        var (across, along) = (right * half.X, up * half.Y);
        var center = pose.Translation + across * (1 - 2 * Pivot.X) + along * (1 - 2 * Pivot.Y);
        view.Add(new SpriteQuad(center, across, along, texture, Uv, Color), SortingOrder);
    }
}
