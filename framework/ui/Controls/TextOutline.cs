namespace Framework.UI;

/// <summary>Grows each triangle of a label to make room for the edge that the outline shader draws round its glyph.</summary>
public sealed class TextOutline : MeshEffect
{
    private float outlineWidth;

    public override void Rewrite(UiMesh mesh)
    {
        for (var rest = mesh.Vertices; rest.Length >= 3; rest = rest[3..])
            Grow(rest[..3]);
    }

    protected override void Created()
    {
        if (Graphic?.Material is not { } material)
            Report.Error("No Material !");
        else if (material.Shader != UiShaders.Outline)
            Report.Error($"Shader is Not {UiShaders.Outline}", SceneObject);
        else
            outlineWidth = material.GetFloat(UiShaders.OutlineWidth);
    }

    private static Rect BoxOf(Vector2 a, Vector2 b, Vector2 c) =>
        Platform.Rect.FromCorners(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));

    private void Grow(Span<UiVertex> triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var center = BoxOf(a.Position, b.Position, c.Position).Center;
        var glyphBox = BoxOf(a.Uv, b.Uv, c.Uv);
        var (first, second) = (new Side(a, b), new Side(b, c));
        var (across, upright) = first.Flatness > second.Flatness ? (first, second) : (second, first);
        foreach (ref var vertex in triangle)
        {
            float dx = vertex.Position.X > center.X ? outlineWidth : -outlineWidth;
            float dy = vertex.Position.Y > center.Y ? outlineWidth : -outlineWidth;
            vertex.Position += new Vector2(dx, dy);
            vertex.Uv += across.UvPerUnit(Vector2.UnitX) * dx + upright.UvPerUnit(Vector2.UnitY) * dy;
            (vertex.Uv1, vertex.Uv2) = (glyphBox.Min, glyphBox.Max);
        }
    }

    /// <summary>One side of a triangle, on the screen and in the texture.</summary>
    private readonly struct Side(UiVertex from, UiVertex to)
    {
        private readonly Vector2 run = to.Position - from.Position;
        private readonly Vector2 uvRun = to.Uv - from.Uv;

        /// <summary>From 0 for an upright side to 1 for a level one.</summary>
        public float Flatness => run == Vector2.Zero ? 0 : Math.Abs(run.X) / run.Length();

        /// <summary>How the texture coordinates change for one unit along the side, taken in a direction.</summary>
        public Vector2 UvPerUnit(Vector2 direction) =>
            run == Vector2.Zero ? Vector2.Zero : uvRun / run.Length() * (Vector2.Dot(run, direction) > 0 ? 1 : -1);
    }
}
