namespace Framework;

// Parents, siblings and children.
public static partial class TransformExtension
{
    public static SceneObject DestroyAllChild(this SceneObject self) => self.Transform.DestroyAllChild().SceneObject;

    public static void SetParentIdentically(this Transform self, Transform? parent)
    {
        self.SetParent(parent, keepWorldPose: false);
        self.LocalIdentity();
    }

    /// <summary>Takes the other's parent and local pose.</summary>
    public static void CopyDataFromTrans(this Transform self, Transform from) =>
        self.Parent(from.Parent)
            .LocalPosition(from.LocalPosition)
            .LocalRotation(from.LocalRotation)
            .LocalScale(from.LocalScale);

    private static Transform RequireChild(Component parent, string path) =>
        parent.Transform.Find(path)
        ?? throw new ArgumentException($"{parent.SceneObject.Path} has nothing at {path}.", nameof(path));

    extension<T>(T self)
        where T : Component
    {
        /// <summary>Keeps the world pose. A parent that is null or destroyed means none.</summary>
        public T Parent(Component? parent)
        {
            self.Transform.SetParent(parent is { Exists: true } ? parent.Transform : null, keepWorldPose: true);
            return self;
        }

        public T AsRootTransform() => self.Parent(null);

        public T AsFirstSibling() => self.SiblingIndex(0);

        public T AsLastSibling() => self.SiblingIndex(int.MaxValue);

        public T SiblingIndex(int index)
        {
            self.Transform.SiblingIndex = index;
            return self;
        }

        /// <summary>Destroys every child at the end of the frame; until then they still count.</summary>
        public T DestroyAllChild()
        {
            foreach (var child in self.Transform.Children)
                child.DestroyGameObjGracefully();
            return self;
        }

        public T ShowChildTransByPath(string path)
        {
            RequireChild(self, path).ActiveShow();
            return self;
        }

        public T HideChildTransByPath(string path)
        {
            RequireChild(self, path).ActiveHide();
            return self;
        }
    }
}
