namespace Sevenfold.Desktop.Rendering.World;

/// <summary>What a drawing of a mesh is for.</summary>
internal enum MeshPass
{
    /// <summary>Its colours, worked out entirely at the vertices.</summary>
    Plain,

    /// <summary>Its colours, under the shadows of the scenery.</summary>
    Shadowed,

    /// <summary>Its shape alone, in one colour.</summary>
    Silhouette,
}
