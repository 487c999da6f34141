namespace Sevenfold.Core;

/// <summary>Marks the world map's object in a scene.</summary>
public sealed class MapManager : Utils.MonoSingleton<MapManager>;

/// <summary>Marks the player's object in a scene.</summary>
public sealed class PlayerManager : Component;

/// <summary>Marks the player's trigger volume in a scene.</summary>
public sealed class PlayerTrigger : Component
{
    public BoxCollider Collider = null!;
}
