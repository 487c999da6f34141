namespace Platform.UI;

/// <summary>The shaders that a graphic's material can name; any other name draws the graphic as it is.</summary>
public static class UiShaders
{
    public const string Greyscale = "UI/Greyscale";

    /// <summary>Draws a black edge round whatever lies between a vertex's <c>Uv1</c> and <c>Uv2</c>.</summary>
    public const string Outline = "Unlit/OutlineShader";

    /// <summary>The float property of <see cref="Outline"/>, in screen units.</summary>
    public const string OutlineWidth = "_OutlineWidth";
}
