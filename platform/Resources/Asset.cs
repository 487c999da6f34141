namespace Platform.Resources;

/// <summary>Data that many objects share and that a clone does not copy: a mesh, a sprite, a clip, a text.</summary>
public abstract class Asset : IEngineObject
{
    /// <summary>The last part of its resource path, unless its maker named it.</summary>
    public string Name { get; set; } = "";

    /// <summary>Another asset with the same contents. One that holds changeable collections copies them too.</summary>
    public virtual Asset Copy() => (Asset)MemberwiseClone();

    public override string ToString() => $"{GetType().Name} {Name}";
}
