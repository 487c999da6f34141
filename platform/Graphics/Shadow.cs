namespace Platform.Graphics;

/// <summary>The kind of shadow that an opaque mesh throws.</summary>
public enum Shadow
{
    /// <summary>Its outline, flattened onto the ground: for whatever moves.</summary>
    OnGround,

    /// <summary>A true shadow that falls on other scenery too. It is costly to change, so the mesh should stand still.</summary>
    Scenery,
    None,
}
