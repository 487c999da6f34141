namespace Framework;

/// <summary>Chainable operations on any scene object, component or asset.</summary>
public static class ObjectExtension
{
    /// <summary>A copy; that of a component comes with a copy of its whole object.</summary>
    public static T Instantiate<T>(this T self)
        where T : class, IEngineObject =>
        (T)(
            self switch
            {
                Asset asset => asset.Copy(),
                Component component => CopyWithObject(component),
                _ => (IEngineObject)ObjectOf(self).Clone(),
            }
        );

    /// <summary>Renames it; a component goes by the name of its object.</summary>
    public static T Name<T>(this T self, string name)
        where T : IEngineObject
    {
        if (self is Asset asset)
            asset.Name = name;
        else
            ObjectOf(self).Name = name;
        return self;
    }

    /// <summary>Destroys an object, removes a component from its object, or unloads an asset.</summary>
    public static void DestroySelf<T>(this T self)
        where T : IEngineObject
    {
        if (self is Asset asset)
            Assets.Unload(asset);
        else if (self is Component component)
            component.Remove();
        else
            ObjectOf(self).Destroy();
    }

    public static T? DestroySelfGracefully<T>(this T? self)
        where T : IEngineObject => IsAlive(self) ? self!.ApplySelfTo(DestroySelf) : self;

    public static T DestroySelfAfterDelay<T>(this T self, float afterDelay)
        where T : IEngineObject
    {
        Timer.Register(afterDelay, () => self.DestroySelfGracefully());
        return self;
    }

    public static T? DestroySelfAfterDelayGracefully<T>(this T? self, float delay)
        where T : IEngineObject => IsAlive(self) ? self!.DestroySelfAfterDelay(delay) : self;

    public static T ApplySelfTo<T>(this T self, Action<T> toFunction)
        where T : IEngineObject
    {
        toFunction(self);
        return self;
    }

    /// <summary>Lets it survive scene changes, as an asset does anyway.</summary>
    public static T DontDestroyOnLoad<T>(this T self)
        where T : IEngineObject
    {
        if (self is not Asset)
            ObjectOf(self).KeepAcrossScenes();
        return self;
    }

    public static T? As<T>(this IEngineObject? self)
        where T : class => self as T;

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
