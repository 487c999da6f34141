namespace Framework;

// The JSON forms of the engine's value types, and of types themselves.
public static partial class JsonHelper
{
    /// <summary>Teaches <see cref="JsonMapper"/> these forms. Only the first call does anything.</summary>
    /// <remarks>The first call with no engine running, or the first within each engine that runs.</remarks>
    public static void Register()
    {
        if (!CustomConversions.TakeEngineForms())
            return;

        JsonMapper.RegisterExporter<Type>((type, writer) => writer.Write(type.FullName));
        JsonMapper.RegisterImporter<string, Type?>(AssemblyManager.FindType);

        ExportAsObject<Vector2>(v => [("x", v.X), ("y", v.Y)]);
        ExportAsObject<Vector3>(v => [("x", v.X), ("y", v.Y), ("z", v.Z)]);
        ExportAsObject<Vector4>(v => [("x", v.X), ("y", v.Y), ("z", v.Z), ("w", v.W)]);
        ExportAsObject<Quaternion>(q => [("x", q.X), ("y", q.Y), ("z", q.Z), ("w", q.W)]);
        ExportAsObject<Color>(c => [("r", c.R), ("g", c.G), ("b", c.B), ("a", c.A)]);
        ExportAsObject<System.Drawing.Color>(c => [("r", c.R), ("g", c.G), ("b", c.B), ("a", c.A)]);
        ExportAsObject<Bounds>(box => [("center", box.Center), ("size", box.Size)]);
        ExportAsObject<Rect>(r => [("x", r.X), ("y", r.Y), ("width", r.Width), ("height", r.Height)]);
        ExportAsObject<Insets>(edges =>
            [
                ("top", Whole(edges.Top)),
                ("left", Whole(edges.Left)),
                ("bottom", Whole(edges.Bottom)),
                ("right", Whole(edges.Right)),
            ]
        );

        static int Whole(float distance) => (int)MathF.Round(distance);
    }

    private static void ExportAsObject<T>(Func<T, (string Name, object Value)[]> membersOf) =>
        JsonMapper.RegisterExporter<T>(
            (obj, writer) =>
            {
                writer.WriteObjectStart();
                foreach (var (name, value) in membersOf(obj))
                    JsonMapper.ToJson(value, writer.Named(name));
                writer.WriteObjectEnd();
            }
        );
}
