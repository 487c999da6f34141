namespace Framework;

/// <summary>Holds the one shared instance of any component, without the component deriving from anything.</summary>
public static class MonoSingletonProperty<T>
    where T : Component, new()
{
    private static readonly EngineLocal<T?> instance = new();

    public static T Ins => MonoSingletonCreator.Ensure(instance);

    /// <summary>Destroys the instance's object and forgets it.</summary>
    public static void Dispose()
    {
        if (instance.Value is not { } held)
            return;

        // Destruction waits for the end of the frame; until then the next search must not find it.
        held.SetActive(false);
        held.SceneObject.Destroy();
        instance.Value = null;
    }
}
