namespace Framework;

/// <summary>Chainable operations on a scene object; a form on a component acts on that component's object.</summary>
public static class GameObjectExtension
{
    public static SceneObject ActiveShow(this SceneObject self) => self.ApplySelfTo(static it => it.SetActive(true));

    public static SceneObject ActiveHide(this SceneObject self) => self.ApplySelfTo(static it => it.SetActive(false));

    public static SceneObject ScaleShow(this SceneObject self) => self.Transform.ScaleShow().SceneObject;

    public static SceneObject ScaleHide(this SceneObject self) => self.Transform.ScaleHide().SceneObject;

    public static SceneObject Layer(this SceneObject self, int layer) => self.Transform.Layer(layer).SceneObject;

    public static SceneObject Layer(this SceneObject self, string layerName) =>
        self.Transform.Layer(layerName).SceneObject;

    public static T GetOrAddComponent<T>(this SceneObject self)
        where T : Component, new() => self.Get<T>() ?? self.Add<T>();

    public static Component GetOrAddComponent(this SceneObject self, Type type)
    {
        foreach (var component in self.Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }
        return self.Add((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example() =>
        new SceneObject(nameof(Example)).ActiveHide().ActiveShow().Layer("Default").Transform.DestroyGameObj();

    extension<T>(T self)
        where T : Component
    {
        public T ActiveShow() => self.ApplySelfTo(static it => it.SetActive(true));

        public T ActiveHide() => self.ApplySelfTo(static it => it.SetActive(false));

        public T ScaleShow() => self.LocalScale(1);

        public T ScaleHide() => self.LocalScale(0);

        public T Layer(int layer) => self.PutOn(Platform.Scenes.Layer.At(layer));

        public T Layer(string layerName) => self.PutOn(Platform.Scenes.Layer.Named(layerName));

        public void DestroyGameObj() => self.SceneObject.Destroy();

        public T DestroyGameObjAfterDelay(float delay) => self.ApplySelfTo(it => it.SceneObject.Destroy(delay));

        private T PutOn(Layer layer)
        {
            self.SceneObject.Layer = layer;
            return self;
        }
    }

    extension<T>(T? self)
        where T : Component
    {
        public void DestroyGameObjGracefully()
        {
            if (self is { Exists: true })
                self.DestroyGameObj();
        }

        public T? DestroyGameObjAfterDelayGracefully(float delay) =>
            self is { Exists: true } ? self.DestroyGameObjAfterDelay(delay) : self;
    }
}
