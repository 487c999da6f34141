namespace Platform.Graphics;

/// <summary>Looks along its object's forward axis and draws what it sees to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly EngineLocal<Camera?> main = new();

    /// <summary>The camera last activated with <see cref="IsMain"/> set, even while it is switched off.</summary>
    public static Camera? Main => main.Value;

    public bool IsMain { get; init; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view, in world units, for an orthographic camera; null for perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 300;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn; null for the lighting's sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Lighting for this camera alone; null for the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The texture to draw into; null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Of the running cameras without a target, the one of highest priority has the screen.</summary>
    public int Priority { get; set; }

    public Lens Lens => new(Transform.Position, Transform.Rotation, Aspect, FieldOfView, Near, Far, OrthographicSize);

    private Vector2 ViewSize => Target?.Size ?? Screen.Size;

    private float Aspect => ViewSize.X / ViewSize.Y;

    /// <summary>A world point's place on the screen; z is its depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var projected = Lens.Project(point);
        return new Vector3((projected.XY() + Vector2.One) / 2 * ViewSize, projected.Z);
    }

    /// <summary>The world point that shows at a place on the screen and lies at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Lens.Unproject(point / ViewSize * 2 - Vector2.One, depth);

    /// <summary>The ray from the near plane through a place on the screen.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, (ScreenToWorld(point, Far) - origin).Normalized());
    }

    /// <summary>Draws the view now and reads it back, which stalls the renderer: not for every frame.</summary>
    /// <exception cref="NotSupportedException">The host has no renderer.</exception>
    public PixelTexture Photograph() => Stage.Current.Photograph(this, Target ?? new(Screen.Width, Screen.Height));

    protected internal override void Activated()
    {
        if (IsMain)
            main.Value = this;
        Stage.Current.Cameras.Add(this);
    }

    protected internal override void Deactivated() => Stage.Current.Cameras.Remove(this);

    protected internal override void Destroyed()
    {
        if (main.Value == this)
            main.Value = null;
    }
}
