using System.Runtime.InteropServices;

namespace Platform.Graphics;

/// <summary>What one camera sees in one frame, culled and gathered into as few draws as it allows.</summary>
/// <remarks>A view is filled again every frame and keeps its storage, so a renderer must not hold on to it.</remarks>
public sealed class SceneView
{
    // Batches are kept for their storage, but must not keep every mesh that was ever shown alive.
    private const int MostBatchesKept = 1024;

    // The sparks of a full battle, so that its first seconds do not grow the list step by step.
    private const int BillboardsExpected = 1024;

    private readonly Dictionary<BatchKey, MeshBatch> known = [];
    private readonly List<MeshBatch> batches = [];
    private readonly List<MeshBatch> sceneryCasters = [];
    private readonly List<Billboard> billboards = new(BillboardsExpected);
    private readonly List<SpriteQuad> sprites = [];
    private readonly List<long> spriteRanks = [];
    private Frustum frustum;
    private float shadowPerHeight;

    public Lens Lens { get; private set; }

    /// <summary>The world direction that runs across the picture.</summary>
    public Vector3 Right { get; private set; }

    /// <summary>The world direction that runs up the picture.</summary>
    public Vector3 Up { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Daylight;

    public Color Background { get; private set; }

    /// <summary>The game time of the frame.</summary>
    public float Time { get; private set; }

    /// <summary>The batches with something in sight: opaque ones first, then blended ones by sorting order.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The batches that throw <see cref="Shadow.Scenery"/>, in sight or not.</summary>
    public ReadOnlySpan<MeshBatch> SceneryCasters => CollectionsMarshal.AsSpan(sceneryCasters);

    public ReadOnlySpan<Billboard> Billboards => CollectionsMarshal.AsSpan(billboards);

    /// <summary>The pictures in sight, from back to front.</summary>
    public ReadOnlySpan<SpriteQuad> Sprites => CollectionsMarshal.AsSpan(sprites);

    public void Add(in BatchKey key, in MeshInstance instance)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _);
        batch ??= new MeshBatch(key, known.Count);
        if (batch.Shadow == Shadow.Scenery)
        {
            if (batch.Casters.IsEmpty)
                sceneryCasters.Add(batch);
            batch.AddCaster(instance);
        }

        var bounds = batch.Bounds.Transformed(instance.LocalToWorld);
        if (batch.Shadow == Shadow.OnGround)
            bounds = bounds.Grown(bounds.Size.Y * shadowPerHeight);
        if (!frustum.MayShow(bounds))
            return;

        if (batch.Instances.IsEmpty)
            batches.Add(batch);
        batch.Add(instance);
    }

    public void Add(in Billboard billboard) => billboards.Add(billboard);

    public void Add(in SpriteQuad sprite, int sortingOrder)
    {
        var reach = Vector3.Abs(sprite.Across) + Vector3.Abs(sprite.Along);
        if (!frustum.MayShow(new Bounds(sprite.Center - reach, sprite.Center + reach)))
            return;

        // The place in the list breaks ties, since the sort is not stable.
        spriteRanks.Add(((long)sortingOrder << 32) + sprites.Count);
        sprites.Add(sprite);
    }

    internal void Begin(Lens lens, Lighting lighting, Color background, float time = 0)
    {
        (Lens, Lighting, Background, Time) = (lens, lighting, background, time);
        (Right, Up, WorldToClip) = (lens.Right, lens.Up, lens.WorldToClip);
        frustum = new Frustum(WorldToClip);
        var sun = lighting.SunDirection;
        shadowPerHeight = Math.Max(Math.Abs(sun.X), Math.Abs(sun.Z)) / -sun.Y;

        if (known.Count > MostBatchesKept)
            known.Clear();
        Empty(batches);
        Empty(sceneryCasters);
        billboards.Clear();
        sprites.Clear();
        spriteRanks.Clear();
    }

    internal void End()
    {
        batches.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        CollectionsMarshal.AsSpan(spriteRanks).Sort(CollectionsMarshal.AsSpan(sprites));
    }

    private static void Empty(List<MeshBatch> used)
    {
        foreach (var batch in used)
            batch.Clear();
        used.Clear();
    }
}
