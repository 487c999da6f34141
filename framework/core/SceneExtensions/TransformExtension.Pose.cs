/*
 * Reads and writes position, rotation and scale, in local or world terms, from any component. The
 * many overloads narrow down to one setter for each property, which takes the whole value and
 * returns the component in its own type. Forms for one or two axes read the current value, replace
 * those axes and write it all back. Scale is written only locally; the world scale can just be
 * read.
 */
namespace Framework;

/// <summary>Chainable operations on the transform of any component.</summary>
public static partial class TransformExtension
{
    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example() =>
        new SceneObject(nameof(Example)).Transform.LocalIdentity().LocalPosition(1, 2).LocalScale(2).DestroyGameObj();

    extension<T>(T selfComponent)
        where T : Component
    {
        // Resets the pose relative to the parent, so the component ends up exactly on its parent,
        // wherever that stands.
        public T LocalIdentity() => selfComponent.LocalPositionIdentity().LocalRotationIdentity().LocalScaleIdentity();

        // Position and rotation are reset in the world, but scale only relative to the parent:
        // under a parent scaled by 2, the object still appears at twice its size.
        public T Identity() => selfComponent.PositionIdentity().RotationIdentity().LocalScaleIdentity();

        public Vector3 GetLocalPosition() => selfComponent.Transform.LocalPosition;

        public T LocalPosition(Vector3 localPos)
        {
            selfComponent.Transform.LocalPosition = localPos;
            return selfComponent;
        }

        public T LocalPosition(float x, float y, float z) => selfComponent.LocalPosition(new Vector3(x, y, z));

        // Keeps the current Z: from (5, 6, 7), LocalPosition(1, 2) leads to (1, 2, 7).
        public T LocalPosition(float x, float y) =>
            selfComponent.LocalPosition(x, y, selfComponent.GetLocalPosition().Z);

        // The getter yields a value, so the changed vector has to go back through LocalPosition
        // for the transform to move.
        public T LocalPositionX(float x) => selfComponent.LocalPosition(selfComponent.GetLocalPosition().SetX(x));

        public T LocalPositionY(float y) => selfComponent.LocalPosition(selfComponent.GetLocalPosition().SetY(y));

        public T LocalPositionZ(float z) => selfComponent.LocalPosition(selfComponent.GetLocalPosition().SetZ(z));

        public T LocalPositionIdentity() => selfComponent.LocalPosition(Vector3.Zero);

        public Vector3 GetPosition() => selfComponent.Transform.Position;

        public T Position(Vector3 position)
        {
            selfComponent.Transform.Position = position;
            return selfComponent;
        }

        public T Position(float x, float y, float z) => selfComponent.Position(new Vector3(x, y, z));

        public T Position(float x, float y) => selfComponent.Position(x, y, selfComponent.GetPosition().Z);

        // Works on world coordinates: under a rotated parent, a change of this one axis can alter
        // several local ones.
        public T PositionX(float x) => selfComponent.Position(selfComponent.GetPosition().SetX(x));

        public T PositionY(float y) => selfComponent.Position(selfComponent.GetPosition().SetY(y));

        public T PositionZ(float z) => selfComponent.Position(selfComponent.GetPosition().SetZ(z));

        // Computes the new coordinate from the current one: at X = 3, a function that adds 2 leads
        // to 5. The function runs before the other two coordinates are read, so if it moves the
        // object itself, its new Y and Z are kept.
        public T PositionX(Func<float, float> change) => selfComponent.PositionX(change(selfComponent.GetPosition().X));

        public T PositionY(Func<float, float> change) => selfComponent.PositionY(change(selfComponent.GetPosition().Y));

        public T PositionZ(Func<float, float> change) => selfComponent.PositionZ(change(selfComponent.GetPosition().Z));

        public T PositionIdentity() => selfComponent.Position(Vector3.Zero);

        public Quaternion GetLocalRotation() => selfComponent.Transform.LocalRotation;

        public T LocalRotation(Quaternion localRotation)
        {
            selfComponent.Transform.LocalRotation = localRotation;
            return selfComponent;
        }

        public T LocalRotationIdentity() => selfComponent.LocalRotation(Quaternion.Identity);

        public Quaternion GetRotation() => selfComponent.Transform.Rotation;

        public T Rotation(Quaternion rotation)
        {
            selfComponent.Transform.Rotation = rotation;
            return selfComponent;
        }

        public T RotationIdentity() => selfComponent.Rotation(Quaternion.Identity);

        public Vector3 GetLocalScale() => selfComponent.Transform.LocalScale;

        public T LocalScale(Vector3 scale)
        {
            selfComponent.Transform.LocalScale = scale;
            return selfComponent;
        }

        // Uses one number for all three axes, so LocalScale(2) sets (2, 2, 2); ScaleShow and
        // ScaleHide rest on this form.
        public T LocalScale(float xyz) => selfComponent.LocalScale(new Vector3(xyz));

        public T LocalScale(float x, float y, float z) => selfComponent.LocalScale(new Vector3(x, y, z));

        // Keeps the current Z scale, so a flat object can be resized without changing its depth.
        public T LocalScale(float x, float y) => selfComponent.LocalScale(x, y, selfComponent.GetLocalScale().Z);

        public T LocalScaleX(float x) => selfComponent.LocalScale(selfComponent.GetLocalScale().SetX(x));

        public T LocalScaleY(float y) => selfComponent.LocalScale(selfComponent.GetLocalScale().SetY(y));

        public T LocalScaleZ(float z) => selfComponent.LocalScale(selfComponent.GetLocalScale().SetZ(z));

        // The neutral scale is one and not zero as for position, since zero would shrink the
        // object to nothing.
        public T LocalScaleIdentity() => selfComponent.LocalScale(Vector3.One);

        // Includes the scale of the parents, so it can differ from what LocalScale was given. The
        // three getters below return this same value under other names.
        public Vector3 GetWorldScale() => selfComponent.Transform.WorldScale;

        public Vector3 GetGlobalScale() => selfComponent.GetWorldScale();

        public Vector3 GetScale() => selfComponent.GetWorldScale();

        public Vector3 GetLossyScale() => selfComponent.GetWorldScale();
    }
}
