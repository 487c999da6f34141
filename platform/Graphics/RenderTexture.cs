namespace Platform.Graphics;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(new Vector2(width, height));
