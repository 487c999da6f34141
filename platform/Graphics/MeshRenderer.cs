namespace Platform.Graphics;

/// <summary>Draws a mesh at its object, posed by the nearest <see cref="Animator"/> on or above it if it has bones.</summary>
/// <remarks>All renderers that share a mesh and a material are drawn together, whatever their colours and poses.</remarks>
public sealed class MeshRenderer : Visual
{
    private const float FlashSeconds = 0.16f;

    [NotCloned]
    private Animator? animator;

    [NotCloned]
    private float flashEndsAt;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    public Shadow Shadow { get; set; }

    /// <summary>Multiplies the whole mesh; its alpha counts under a blended material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fills the parts painted with <see cref="Paint.Side"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Turns the mesh pale for a moment.</summary>
    public void Flash() => flashEndsAt = Time.Now + FlashSeconds;

    protected internal override void AddTo(SceneView view)
    {
        if (Mesh is not { } mesh)
            return;

        if (mesh.HasBones)
            animator ??= SceneObject.GetInParents<Animator>();
        float flash = Math.Max(0, flashEndsAt - view.Time) / FlashSeconds;
        var instance = new MeshInstance(Transform.LocalToWorld, Color, Tint, flash, animator?.Pose ?? 0);
        view.Add(new BatchKey(mesh, Material, Shadow, animator?.Animations), instance);
    }
}
