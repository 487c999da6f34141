namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>Where a picture lies: a GL texture, premultiplied, and the part of it from the picture's lower left.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv);
