namespace Platform.Resources;

/// <summary>Data that many objects share and that a clone does not copy: a mesh, a sprite, a clip, a text.</summary>
public abstract class Asset
{
    /// <summary>The last part of its resource path, unless its maker named it.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}
