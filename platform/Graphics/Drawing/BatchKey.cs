namespace Platform.Graphics;

/// <summary>What instances must share to be drawn together.</summary>
public readonly record struct BatchKey(Mesh Mesh, Material Material, Shadow Shadow, AnimationSet? Animations = null);
