namespace Platform.Graphics;

/// <summary>A still picture of a model on a clear background, which the renderer takes when it is first shown.</summary>
/// <remarks>The model looks along +z and is framed to fill the picture.</remarks>
public sealed class Portrait(Mesh mesh, int width = 256, int height = 256) : Texture(new Vector2(width, height))
{
    private const float Margin = 1.08f;

    private static readonly Lighting studio = new()
    {
        SunDirection = new Vector3(-0.4f, -0.7f, -0.62f),
        Shade = new Color(0.78f, 0.79f, 0.88f),
        GroundHeight = 0,
    };

    /// <summary>Fills the parts painted with <see cref="Paint.Side"/>.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The model's clips, to show it as the first of them begins rather than at rest.</summary>
    public AnimationSet? Animations { get; init; }

    /// <summary>How far the model is turned from facing the viewer, in degrees.</summary>
    public float Turn { get; init; } = -25;

    /// <summary>How far the viewer looks down, in degrees.</summary>
    public float Tilt { get; init; } = 14;

    /// <summary>Above 1, the model is larger than the picture.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Moves the middle of the picture over the model, in halves of the picture: up for a bust.</summary>
    public Vector2 Pan { get; init; }

    public bool HasShadow { get; init; } = true;

    /// <summary>Sets the picture up for a renderer.</summary>
    public SceneView Compose()
    {
        int pose = Animations?.PoseAt(Animations.Clips[0], time: 0) ?? 0;
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Turn));
        var view = new SceneView();
        view.Begin(Frame(pose, turn), studio, Color.Clear);
        view.Add(
            new BatchKey(mesh, Material.Lit, HasShadow ? Shadow.OnGround : Shadow.None, Animations),
            new MeshInstance(turn, Color.White, Tint, flash: 0, pose)
        );
        view.End();
        return view;
    }

    private Lens Frame(int pose, Matrix4x4 turn)
    {
        var rotation = Maths.Euler(Tilt, 180, 0);
        var toView = turn * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
        {
            var bone = Animations?.BonesAt(pose)[vertex.Bone] ?? Matrix4x4.Identity;
            seen = seen.Including(Vector3.Transform(Vector3.Transform(vertex.Position, bone), toView));
        }

        float aspect = Size.X / Size.Y;
        float half = Math.Max(seen.Size.Y, seen.Size.X / aspect) / 2 * Margin / Zoom;
        float distance = seen.Size.Length() * 2;
        var eye = seen.Center + new Vector3(Pan * new Vector2(aspect, 1) * half, -distance);
        return new Lens(Vector3.Transform(eye, rotation), rotation, aspect, 0, 0, distance * 2, half);
    }
}
