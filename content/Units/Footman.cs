namespace Sevenfold.Content;

/// <summary>A common soldier, slight enough for nine to share a cell.</summary>
internal abstract class Footman(string kind) : BipedFigure(kind, radius: 0.3f, scale: 1.1f, Joints.Human);
