/*
 * Packs a set of layers into one int, where bit n stands for the layer of index n.
 */
namespace Platform.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    /// <summary>
    /// A name not seen before registers a new layer, which throws once all 32 are taken.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<string> layerNames)
    {
        int bits = 0;
        foreach (string name in layerNames)
            bits |= 1 << Layer.Named(name).Index;
        return new LayerMask(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for non-zero, not positive.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & 1 << layer.Index) != 0;
}
