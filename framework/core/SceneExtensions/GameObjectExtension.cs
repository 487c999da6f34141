/*
 * Switches, scales, layers and destroys scene objects in call chains. The work is mostly done by
 * the forms on a component: the object's scale and layer forms go through its Transform and step
 * back to the SceneObject at the end. The graceful forms check that the component still exists and
 * then call the plain ones.
 */
namespace Framework;

/// <summary>Chainable operations on a scene object; a form on a component acts on that component's object.</summary>
public static class GameObjectExtension
{
    public static SceneObject ActiveShow(this SceneObject selfObj) =>
        selfObj.ApplySelfTo(static it => it.SetActive(true));

    public static SceneObject ActiveHide(this SceneObject selfObj) =>
        selfObj.ApplySelfTo(static it => it.SetActive(false));

    public static SceneObject ScaleShow(this SceneObject selfObj) => selfObj.Transform.ScaleShow().SceneObject;

    public static SceneObject ScaleHide(this SceneObject selfObj) => selfObj.Transform.ScaleHide().SceneObject;

    public static SceneObject Layer(this SceneObject selfObj, int layer) => selfObj.Transform.Layer(layer).SceneObject;

    public static SceneObject Layer(this SceneObject selfObj, string layerName) =>
        selfObj.Transform.Layer(layerName).SceneObject;

    public static T GetOrAddComponent<T>(this SceneObject selfComponent)
        where T : Component, new() => selfComponent.Get<T>() ?? selfComponent.Add<T>();

    /// <summary>
    /// Returns the first component that is of the type or derives from it, so asking for a base
    /// class can yield a subclass and adds nothing.
    /// </summary>
    public static Component GetOrAddComponent(this SceneObject selfComponent, Type type)
    {
        foreach (var component in selfComponent.Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }
        // Reached only when nothing matched. The type must then be a concrete Component with a
        // public parameterless constructor, or the creation or the cast throws; an abstract type
        // can be found above but not made here.
        return selfComponent.Add((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example() =>
        new SceneObject(nameof(Example)).ActiveHide().ActiveShow().Layer("Default").Transform.DestroyGameObj();

    extension<T>(T selfComponent)
        where T : Component
    {
        public T ActiveShow() => selfComponent.ApplySelfTo(static it => it.SetActive(true));

        public T ActiveHide() => selfComponent.ApplySelfTo(static it => it.SetActive(false));

        // Sets the scale to 1 on each axis and does not restore an earlier one: an object at scale
        // 2 that is hidden and shown again comes back at 1.
        public T ScaleShow() => selfComponent.LocalScale(1);

        // Only the scale changes. The object stays active, unlike with ActiveHide.
        public T ScaleHide() => selfComponent.LocalScale(0);

        // The type's name is written out in full because Layer alone is also the name of these
        // methods.
        public T Layer(int layer) => selfComponent.PutOn(Platform.Scenes.Layer.At(layer));

        public T Layer(string layerName) => selfComponent.PutOn(Platform.Scenes.Layer.Named(layerName));

        public void DestroyGameObj() => selfComponent.SceneObject.Destroy();

        public T DestroyGameObjAfterDelay(float delay) =>
            selfComponent.ApplySelfTo(it => it.SceneObject.Destroy(delay));

        private T PutOn(Layer layer)
        {
            selfComponent.SceneObject.Layer = layer;
            return selfComponent;
        }
    }

    extension<T>(T? selfBehaviour)
        where T : Component
    {
        // The pattern fails for null and for a component already destroyed, so either makes this
        // call do nothing.
        public void DestroyGameObjGracefully()
        {
            if (selfBehaviour is { Exists: true })
                selfBehaviour.DestroyGameObj();
        }

        public T? DestroyGameObjAfterDelayGracefully(float delay) =>
            selfBehaviour is { Exists: true } ? selfBehaviour.DestroyGameObjAfterDelay(delay) : selfBehaviour;
    }
}
