using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>The instances of one mesh that are drawn together.</summary>
public sealed class MeshBatch
{
    // Limbs and weapons swing outside the rest pose by up to about this fraction of the model's size.
    private const float AnimationReach = 0.5f;

    private readonly List<MeshInstance> instances = [];
    private readonly List<MeshInstance> casters = [];

    internal MeshBatch(BatchKey key, int serial)
    {
        (Mesh, Material, Animations) = (key.Mesh, key.Material, key.Animations);
        Shadow = IsOpaque ? key.Shadow : Shadow.None;
        Bounds = Animations is null ? Mesh.Bounds : Mesh.Bounds.Grown(Mesh.Bounds.Size.Length() * AnimationReach);

        // Small things hide parts of large ones, so among opaque meshes the ground comes last and is shaded least.
        DrawOrder = (!IsOpaque, IsOpaque ? Bounds.Size.Length() : Material.SortingOrder, serial);
    }

    public Mesh Mesh { get; }

    public Material Material { get; }

    public AnimationSet? Animations { get; }

    public Shadow Shadow { get; }

    public bool IsOpaque => Material.Blending == Blending.Opaque;

    /// <summary>The instances in sight.</summary>
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>For scenery, all instances: one out of sight may still throw a shadow into it.</summary>
    public ReadOnlySpan<MeshInstance> Casters => CollectionsMarshal.AsSpan(casters);

    internal Bounds Bounds { get; }

    internal (bool IsBlended, float Rank, int Serial) DrawOrder { get; }

    internal void Add(in MeshInstance instance) => instances.Add(instance);

    internal void AddCaster(in MeshInstance instance) => casters.Add(instance);

    internal void Clear()
    {
        instances.Clear();
        casters.Clear();
    }
}
