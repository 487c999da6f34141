namespace Framework;

/// <summary>Chainable operations on any scene object, component or asset.</summary>
public static class ObjectExtension
{
    /// <summary>A copy; that of a component comes with a copy of its whole object.</summary>
    public static T Instantiate<T>(this T selfObj)
        where T : class, IEngineObject =>
        (T)(
            selfObj switch
            {
                Asset asset => asset.Copy(),
                Component component => CopyWithObject(component),
                _ => (IEngineObject)ObjectOf(selfObj).Clone(),
            }
        );

    /// <summary>Renames it; a component goes by the name of its object.</summary>
    public static T Name<T>(this T selfObj, string name)
        where T : IEngineObject
    {
        if (selfObj is Asset asset)
            asset.Name = name;
        else
            ObjectOf(selfObj).Name = name;
        return selfObj;
    }

    /// <summary>Destroys an object, removes a component from its object, or unloads an asset.</summary>
    public static void DestroySelf<T>(this T selfObj)
        where T : IEngineObject
    {
        if (selfObj is Asset asset)
            Assets.Unload(asset);
        else if (selfObj is Component component)
            component.Remove();
        else
            ObjectOf(selfObj).Destroy();
    }

    public static T? DestroySelfGracefully<T>(this T? selfObj)
        where T : IEngineObject => IsAlive(selfObj) ? selfObj!.ApplySelfTo(DestroySelf) : selfObj;

    public static T DestroySelfAfterDelay<T>(this T selfObj, float afterDelay)
        where T : IEngineObject
    {
        Timer.Register(afterDelay, () => selfObj.DestroySelfGracefully());
        return selfObj;
    }

    public static T? DestroySelfAfterDelayGracefully<T>(this T? selfObj, float delay)
        where T : IEngineObject => IsAlive(selfObj) ? selfObj!.DestroySelfAfterDelay(delay) : selfObj;

    public static T ApplySelfTo<T>(this T selfObj, Action<T> toFunction)
        where T : IEngineObject
    {
        toFunction(selfObj);
        return selfObj;
    }

    /// <summary>Lets it survive scene changes, as an asset does anyway.</summary>
    public static T DontDestroyOnLoad<T>(this T selfObj)
        where T : IEngineObject
    {
        if (selfObj is not Asset)
            ObjectOf(selfObj).KeepAcrossScenes();
        return selfObj;
    }

    public static T? As<T>(this IEngineObject? selfObj)
        where T : class => selfObj as T;

    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example()
    {
        var original = new SceneObject(nameof(Example));
        original.Instantiate().Name("Copy").DontDestroyOnLoad().DestroySelfAfterDelay(1);
        original.DestroySelf();
    }

    private static bool IsAlive(IEngineObject? target) =>
        target is Asset or SceneObject { Exists: true } or Component { Exists: true };

    private static SceneObject ObjectOf(IEngineObject target) =>
        (target as Component)?.SceneObject ?? (SceneObject)target;

    // By position, since an object may carry several components of one type.
    private static Component CopyWithObject(Component component) =>
        component.SceneObject.Clone().Components[Array.IndexOf(component.SceneObject.Components.ToArray(), component)];
}
