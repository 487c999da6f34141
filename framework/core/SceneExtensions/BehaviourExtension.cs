namespace Framework;

/// <summary>Chainable switching of a component.</summary>
public static class BehaviourExtension
{
    public static T Enable<T>(this T selfBehaviour)
        where T : Component => selfBehaviour.ApplySelfTo(static it => it.Enabled = true);

    public static T Disable<T>(this T selfBehaviour)
        where T : Component => selfBehaviour.ApplySelfTo(static it => it.Enabled = false);

    /// <summary>Makes an object and puts the operations to work on it.</summary>
    public static void Example() =>
        new SceneObject(nameof(Example)).Add<AudioSource>().Disable().Enable().DestroyGameObj();
}
