using System.Runtime.InteropServices;

namespace Platform.Scenes;

// Adding and finding components. Every lookup takes a class or an interface.
public sealed partial class SceneObject
{
    /// <summary>The components in the order they were added, the transform first.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component; on an active object it is created inside this call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a new component whose fields are already set, so that its creation hook sees them.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is Transform || component.SceneObject is not null)
            throw new ArgumentException(
                "Only a new component, other than a transform, can be added.",
                nameof(component)
            );

        Attach(component);
        component.FollowObject();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component of the type, whose absence is a fault in the template.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first component of the type on this object or, depth first, below it.</summary>
    /// <param name="includeInactive">Whether to look into children that are switched off.</param>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Every component of the type on this object and, depth first, below it.</summary>
    /// <param name="includeInactive">Whether to look into objects that are switched off.</param>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void RemoveNow(Component component)
    {
        component.End();
        components.Remove(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }
}
