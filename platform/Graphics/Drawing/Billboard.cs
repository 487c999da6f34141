namespace Platform.Graphics;

/// <summary>The outlines that a billboard can have.</summary>
public enum BillboardShape
{
    /// <summary>A glow that fades from its middle.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A four-pointed glint.</summary>
    Twinkle,
    Square,
}

/// <summary>A flat, unlit shape in the world, spanned by two half axes.</summary>
/// <param name="Glow">From 0, which covers what is behind, to 1, which only adds light to it.</param>
public readonly record struct Billboard(
    Vector3 Center,
    Vector3 Across,
    Vector3 Along,
    BillboardShape Shape,
    Color Color,
    float Glow
);
