namespace Sevenfold.Screens;

/// <summary>Fades a label's letters while their ink edge stays whole, so that a fading number still reads over pale ground.</summary>
/// <remarks>
/// Fading the whole label would leave a pale ghost of white letters and grey edges, which pale stone swallows. The edge
/// is drawn as the whole glyph grown, under the letters, so faded this way the letters sink into its ink instead.
/// </remarks>
public sealed class FadingLetters : MeshEffect
{
    /// <summary>How much of the letters' colour shows, from 0 to 1; the edge always shows in full.</summary>
    public float Alpha { get; set; } = 1;

    public override void Rewrite(UiMesh mesh)
    {
        if (Alpha >= 1)
            return;

        foreach (ref var vertex in mesh.Vertices)
        {
            // The edge is the same glyphs grown; the letters themselves are not grown.
            if (vertex.Texture is Glyph && vertex.Growth <= 0)
                vertex.Color = vertex.Color.WithAlpha(vertex.Color.A * Alpha);
        }
    }
}
