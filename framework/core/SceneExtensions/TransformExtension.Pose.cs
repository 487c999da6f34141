namespace Framework;

/// <summary>Chainable operations on the transform of any component.</summary>
public static partial class TransformExtension
{
    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example() =>
        new SceneObject(nameof(Example)).Transform.LocalIdentity().LocalPosition(1, 2).LocalScale(2).DestroyGameObj();

    extension<T>(T self)
        where T : Component
    {
        public T LocalIdentity() => self.LocalPositionIdentity().LocalRotationIdentity().LocalScaleIdentity();

        public T Identity() => self.PositionIdentity().RotationIdentity().LocalScaleIdentity();

        public Vector3 GetLocalPosition() => self.Transform.LocalPosition;

        public T LocalPosition(Vector3 position)
        {
            self.Transform.LocalPosition = position;
            return self;
        }

        public T LocalPosition(float x, float y, float z) => self.LocalPosition(new Vector3(x, y, z));

        public T LocalPosition(float x, float y) => self.LocalPosition(x, y, self.GetLocalPosition().Z);

        public T LocalPositionX(float x) => self.LocalPosition(self.GetLocalPosition().SetX(x));

        public T LocalPositionY(float y) => self.LocalPosition(self.GetLocalPosition().SetY(y));

        public T LocalPositionZ(float z) => self.LocalPosition(self.GetLocalPosition().SetZ(z));

        public T LocalPositionIdentity() => self.LocalPosition(Vector3.Zero);

        public Vector3 GetPosition() => self.Transform.Position;

        public T Position(Vector3 position)
        {
            self.Transform.Position = position;
            return self;
        }

        public T Position(float x, float y, float z) => self.Position(new Vector3(x, y, z));

        public T Position(float x, float y) => self.Position(x, y, self.GetPosition().Z);

        public T PositionX(float x) => self.Position(self.GetPosition().SetX(x));

        public T PositionY(float y) => self.Position(self.GetPosition().SetY(y));

        public T PositionZ(float z) => self.Position(self.GetPosition().SetZ(z));

        public T PositionX(Func<float, float> change) => self.PositionX(change(self.GetPosition().X));

        public T PositionY(Func<float, float> change) => self.PositionY(change(self.GetPosition().Y));

        public T PositionZ(Func<float, float> change) => self.PositionZ(change(self.GetPosition().Z));

        public T PositionIdentity() => self.Position(Vector3.Zero);

        public Quaternion GetLocalRotation() => self.Transform.LocalRotation;

        public T LocalRotation(Quaternion rotation)
        {
            self.Transform.LocalRotation = rotation;
            return self;
        }

        public T LocalRotationIdentity() => self.LocalRotation(Quaternion.Identity);

        public Quaternion GetRotation() => self.Transform.Rotation;

        public T Rotation(Quaternion rotation)
        {
            self.Transform.Rotation = rotation;
            return self;
        }

        public T RotationIdentity() => self.Rotation(Quaternion.Identity);

        public Vector3 GetLocalScale() => self.Transform.LocalScale;

        public T LocalScale(Vector3 scale)
        {
            self.Transform.LocalScale = scale;
            return self;
        }

        public T LocalScale(float xyz) => self.LocalScale(new Vector3(xyz));

        public T LocalScale(float x, float y, float z) => self.LocalScale(new Vector3(x, y, z));

        public T LocalScale(float x, float y) => self.LocalScale(x, y, self.GetLocalScale().Z);

        public T LocalScaleX(float x) => self.LocalScale(self.GetLocalScale().SetX(x));

        public T LocalScaleY(float y) => self.LocalScale(self.GetLocalScale().SetY(y));

        public T LocalScaleZ(float z) => self.LocalScale(self.GetLocalScale().SetZ(z));

        public T LocalScaleIdentity() => self.LocalScale(Vector3.One);

        public Vector3 GetWorldScale() => self.Transform.WorldScale;

        public Vector3 GetGlobalScale() => self.GetWorldScale();

        public Vector3 GetScale() => self.GetWorldScale();

        public Vector3 GetLossyScale() => self.GetWorldScale();
    }
}
