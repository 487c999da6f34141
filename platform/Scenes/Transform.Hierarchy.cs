using System.Runtime.InteropServices;

namespace Platform.Scenes;

// Parents, children and paths.
public partial class Transform
{
    [NotCloned]
    private List<Transform>? children;

    [field: NotCloned]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy it before a loop that moves them; destroying them is safe.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children?.Count ?? 0;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform Child(int index) => Children[index];

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names joined by "/", active or not; null when there is none.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for the transform itself and for all below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this the last child of a parent, or a root of its scene when that is null.</summary>
    /// <param name="keepWorldPose">Whether the object stays where it is in the world, or keeps its local pose.</param>
    public void SetParent(Transform? parent, bool keepWorldPose)
    {
        bool hasPlace = Parent is not null || SceneObject.RootOf is not null;
        if (!Exists || (hasPlace && parent == Parent))
            return;
        if (parent is not null && (!parent.Exists || parent.IsWithin(this)))
            throw new InvalidOperationException($"{SceneObject.Path} cannot be put under {parent.SceneObject.Path}.");

        var scene = SceneObject.Scene ?? SceneObject.Engine.World.HomeOfNewObjects;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        if (parent is null)
            scene.Adopt(SceneObject);
        else
            parent.Append(this);
        InvalidateWorld();
        ParentChanged();

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>Called when the transform has been given a new parent or made a root.</summary>
    protected virtual void ParentChanged() { }

    internal void Append(Transform child)
    {
        child.Parent = this;
        (children ??= []).Add(child);
    }

    internal void Detach()
    {
        SceneObject.RootOf?.Release(SceneObject);
        if (Parent?.children is { } siblings)
            siblings.RemoveAt(siblings.LastIndexOf(this));
        Parent = null;
    }
}
