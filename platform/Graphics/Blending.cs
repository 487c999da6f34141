namespace Platform.Graphics;

/// <summary>How a surface's colour meets what is already drawn.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
