namespace Sevenfold.Desktop.Rendering.Interface;

/// <summary>What a run of vertices must share to be one draw call.</summary>
internal readonly record struct BatchState(InterfaceShader Shader, uint Texture, Rect Clip, float OutlineWidth);
