namespace Platform;

/// <summary>Marks the three kinds of thing that the engine makes and destroys: scene objects, components and assets.</summary>
public interface IEngineObject
{
    string Name { get; }
}
