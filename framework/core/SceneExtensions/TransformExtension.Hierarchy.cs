/*
 * Moves transforms between parents, orders them among their siblings, and shows, hides or destroys
 * children. The generic forms return the component they were called on, so a chain goes on from
 * the parent even after a step that touched a child.
 */
namespace Framework;

// Parents, siblings and children.
public static partial class TransformExtension
{
    public static SceneObject DestroyAllChild(this SceneObject selfGameObj) =>
        selfGameObj.Transform.DestroyAllChild().SceneObject;

    /// <summary>
    /// The parent is set first, because the identity pose is relative to it. That pose then
    /// replaces position, rotation and scale alike.
    /// </summary>
    public static void SetParentIdentically(this Transform trans, Transform? parent)
    {
        trans.SetParent(parent, keepWorldPose: false);
        trans.LocalIdentity();
    }

    /// <summary>Takes the other's parent and local pose.</summary>
    public static void CopyDataFromTrans(this Transform selfTrans, Transform fromTrans) =>
        selfTrans
            .Parent(fromTrans.Parent)
            .LocalPosition(fromTrans.LocalPosition)
            .LocalRotation(fromTrans.LocalRotation)
            .LocalScale(fromTrans.LocalScale);

    /// <summary>
    /// Turns a failed Find into an exception that names both the object and the path, so showing or
    /// hiding a missing child does not pass unnoticed.
    /// </summary>
    private static Transform RequireChild(Component parent, string path) =>
        parent.Transform.Find(path)
        ?? throw new ArgumentException($"{parent.SceneObject.Path} has nothing at {path}.", nameof(path));

    extension<T>(T selfComponent)
        where T : Component
    {
        /// <summary>Keeps the world pose. A parent that is null or destroyed means none.</summary>
        public T Parent(Component? parentComponent)
        {
            selfComponent.Transform.SetParent(
                parentComponent is { Exists: true } ? parentComponent.Transform : null,
                keepWorldPose: true
            );
            return selfComponent;
        }

        public T AsRootTransform() => selfComponent.Parent(null);

        public T AsFirstSibling() => selfComponent.SiblingIndex(0);

        // Passes an index beyond any real one and relies on the SiblingIndex setter to take it as
        // the last place.
        public T AsLastSibling() => selfComponent.SiblingIndex(int.MaxValue);

        public T SiblingIndex(int index)
        {
            selfComponent.Transform.SiblingIndex = index;
            return selfComponent;
        }

        /// <summary>Destroys every child at the end of the frame; until then they still count.</summary>
        public T DestroyAllChild()
        {
            // Children can be walked without a copy because destruction waits for the end of the
            // frame, so the collection does not shrink during the loop.
            foreach (var child in selfComponent.Transform.Children)
                child.DestroyGameObjGracefully();
            return selfComponent;
        }

        public T ShowChildTransByPath(string tranformPath)
        {
            RequireChild(selfComponent, tranformPath).ActiveShow();
            return selfComponent;
        }

        public T HideChildTransByPath(string tranformPath)
        {
            RequireChild(selfComponent, tranformPath).ActiveHide();
            return selfComponent;
        }
    }
}
