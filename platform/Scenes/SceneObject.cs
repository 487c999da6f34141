namespace Platform.Scenes;

/// <summary>A named node of a scene that carries a transform and any number of components.</summary>
public sealed partial class SceneObject : IEngineObject
{
    private readonly List<Component> components = [];

    // From a change of ActiveInHierarchy until the components have been told of it.
    private bool owesHooks;
    private bool isDying;

    /// <summary>Makes an active object under a parent, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, new Transform()) { }

    private SceneObject(string name, Transform? parent, Transform transform)
        : this(transform, name)
    {
        transform.SetParent(parent, keepWorldPose: false);
    }

    // An object that stands nowhere yet, and is therefore inactive until it is given a place.
    internal SceneObject(Transform transform, string name)
    {
        Engine = Engine.Current;
        Id = Engine.World.Admit();
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    /// <summary>A number that no other object of this run has.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its parents are active, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed, which happens at the end of a frame.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>The scene that the object's root stands in.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    internal Engine Engine { get; }

    internal Scene? RootOf { get; set; }

    /// <summary>Counts deactivations, so that a routine can tell that it has lived through one.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle, and returns that.</summary>
    public static TTransform Create<TTransform>(string name, Transform? parent = null)
        where TTransform : Transform, new()
    {
        var transform = new TTransform();
        _ = new SceneObject(name, parent, transform);
        return transform;
    }

    /// <summary>The active object at a path that starts with the name of a root, or null.</summary>
    public static SceneObject? Find(string path)
    {
        string[] parts = path.TrimStart('/').Split('/', 2);
        return Engine
            .Current.World.LoadedRoots.Where(root => root.Name == parts[0])
            .Select(root => parts.Length == 1 ? root : root.Transform.Find(parts[1])?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>The first component of the type in the loaded scenes. It walks them all: not for every frame.</summary>
    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="FindComponent{T}"/>
    public static IEnumerable<T> FindComponents<T>(bool includeInactive = false)
        where T : class =>
        Engine.Current.World.LoadedRoots.SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the root of a scene that is never unloaded.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null, keepWorldPose: true);
        Engine.World.Persistent.Adopt(this);
    }

    /// <summary>A deep copy, in which references between the copied objects lead to the copies.</summary>
    /// <param name="keepWorldPose">Whether the copy keeps the original's world pose rather than its local one.</param>
    /// <seealso cref="Cloner"/>
    public SceneObject Clone(Transform? parent = null, bool keepWorldPose = false)
    {
        var copy = Cloner.Clone(this);
        if (keepWorldPose)
            copy.Transform.TakeWorldPoseOf(Transform);
        copy.Transform.SetParent(parent, keepWorldPose);
        return copy;
    }

    /// <summary>A deep copy that is already at a world pose when its components are created.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Engine.World.Doom(Transform);

    /// <summary>Destroys the object after a length of game time.</summary>
    public void Destroy(float afterSeconds) => Transform.CallAfter(afterSeconds, Destroy);

    public override string ToString() => Path;

    /// <summary>Brings this subtree into line with its switch and its place, then runs the hooks that follow.</summary>
    internal void RefreshActivity()
    {
        // Flags first: a hook must find every object of the subtree in its new state.
        UpdateActivityFlags();
        RunActivityHooks();
    }

    internal void UpdateActivityFlags()
    {
        bool placeIsActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? RootOf is { IsLoaded: true };
        bool active = placeIsActive && ActiveSelf && !isDying;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        owesHooks = true;
        if (!active)
            Deactivations++;
        foreach (var child in Transform.Children)
            child.SceneObject.UpdateActivityFlags();
    }

    /// <returns>Whether any were owed.</returns>
    internal bool RunActivityHooks()
    {
        if (!owesHooks)
            return false;

        owesHooks = false;
        for (int i = 0; i < components.Count; i++)
            components[i].FollowObject();

        // A hook may move or reorder the children, so they are gone through until none has been missed.
        while (RunActivityHooksOfChildren()) { }
        return true;
    }

    /// <summary>Destroys the object and all below it within this call, for a caller that counts its siblings next.</summary>
    public void DestroyNow()
    {
        if (!isDying)
            Die();

        // Also when a hook of the dying object has led here, so that a parent never waits for it to go.
        Transform.Detach();
    }

    private bool RunActivityHooksOfChildren()
    {
        bool ranAny = false;
        for (int i = 0; i < Transform.ChildCount; i++)
            ranAny |= Transform.Child(i).SceneObject.RunActivityHooks();
        return ranAny;
    }

    private void Die()
    {
        (isDying, ActiveSelf) = (true, false);
        RefreshActivity();
        while (Transform.ChildCount > 0)
            Transform.Child(Transform.ChildCount - 1).SceneObject.DestroyNow();
        for (int i = components.Count - 1; i >= 0; i--)
            components[i].End();

        Exists = false;
        Engine.World.Release();
    }
}
