namespace Sevenfold.Content;

/// <summary>Builds a figure's mesh either coarsely, for the field, or with rounder shapes and trimmings, for its card.</summary>
/// <remarks>Counts of sides are those for the field. A radius reaches the flat of a side, so both meshes are one size.</remarks>
internal sealed class Sculptor(bool isCloseUp)
{
    public MeshBuilder Mesh { get; } = new();

    /// <summary>For details too small to see on the field: null there, so that a chain of them is skipped.</summary>
    public Sculptor? Trim => isCloseUp ? this : null;

    /// <summary>Builds a part that follows a bone, about an origin in the model's space.</summary>
    public Sculptor On(Bone bone, Action build, Vector3 at = default, Vector3 angles = default, float scale = 1)
    {
        using (Mesh.On(bone))
            return At(at, build, angles, scale);
    }

    public Sculptor At(Vector3 origin, Action build, Vector3 angles = default, float scale = 1)
    {
        using (Mesh.At(origin, angles, scale))
            build();
        return this;
    }

    /// <summary>Builds a part as written, on the right, and again mirrored on the left.</summary>
    public Sculptor Pair(Action build)
    {
        Mesh.Mirrored(_ => build());
        return this;
    }

    /// <summary>Builds a limb on the right and mirrors it on the left, each on a bone of its own.</summary>
    public Sculptor Pair(Limbs bones, Action build)
    {
        Mesh.Mirrored(side => On(side > 0 ? bones.Right : bones.Left, build));
        return this;
    }

    public Sculptor Around(int count, Action build)
    {
        Mesh.Around(count, _ => build());
        return this;
    }

    public Sculptor Box(Vector3 center, Vector3 size, Paint paint, float taper = 1) =>
        After(Mesh.TaperedBox(center, size, new Vector2(taper), paint));

    /// <summary>A box whose edges are cut off on the card.</summary>
    public Sculptor Block(Vector3 center, Vector3 size, Paint paint) =>
        isCloseUp
            ? After(Mesh.BevelledBox(center, size, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 5, paint))
            : Box(center, size, paint);

    public Sculptor Lathe(Vector3 foot, int sides, Paint paint, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        float reach = CornerReach(sides);
        using (Mesh.At(foot))
        using (Mesh.Scaled(reach, 1, reach))
            return After(Mesh.Lathe(Vector3.Zero, Finer(sides), paint, profile));
    }

    public Sculptor Ball(Vector3 center, float radius, Paint paint, int sides = 5, int bands = 3) =>
        Egg(center, new Vector3(radius), paint, sides, bands);

    public Sculptor Egg(Vector3 center, Vector3 radii, Paint paint, int sides = 6, int bands = 4)
    {
        float reach = CornerReach(sides);
        var stretch = new Vector3(reach, 1, reach);
        return After(Mesh.Ellipsoid(center, radii * stretch, paint, Finer(sides), isCloseUp ? bands + 3 : bands));
    }

    public Sculptor Dome(Vector3 foot, float radius, float height, Paint paint, int sides = 6, int bands = 2) =>
        After(Mesh.Dome(foot, radius * CornerReach(sides), height, paint, Finer(sides), Finer(bands)));

    public Sculptor Rock(Vector3 center, Vector3 radii, Paint paint, int seed, int sides = 5) =>
        After(Mesh.Rock(center, radii, paint, seed, roughness: 0.14f, sides));

    public Sculptor Ring(Vector3 center, float radius, float thickness, Paint paint, int sides = 8) =>
        After(Mesh.Torus(center, radius, thickness, paint, Finer(sides), Finer(3)));

    public Sculptor Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 3) =>
        Tube(sides, paint, (from, radius), (to, radius));

    public Sculptor Spike(Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 3) =>
        Tube(sides, paint, (foot, radius), (tip, 0));

    public Sculptor Tube(int sides, Paint paint, params ReadOnlySpan<(Vector3 Point, float Radius)> path) =>
        After(Mesh.Tube(Finer(sides), paint, path));

    /// <summary>An outline in x and y, given a thickness.</summary>
    public Sculptor Plate(Vector3 center, float thickness, Paint paint, params ReadOnlySpan<Vector2> outline) =>
        After(Mesh.Prism(center, thickness, paint, outline));

    /// <summary>An outline in z and y, given a thickness: a crest, a fin.</summary>
    public Sculptor Fin(Vector3 center, float thickness, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        using (Mesh.At(center, new Vector3(0, -90, 0)))
            return Plate(Vector3.Zero, thickness, paint, outline);
    }

    public Sculptor Sheet(Paint paint, params ReadOnlySpan<Vector3> corners) => After(Mesh.Sheet(paint, corners));

    /// <summary>A flat oval that faces +z and leans by an angle: an eye, a cheek, a stud.</summary>
    public Sculptor Spot(Vector3 center, Vector2 radii, Paint paint, float lean = 0, int sides = 4)
    {
        var rim = Outline.Circle(CornerReach(sides), isCloseUp ? 12 : sides);
        using (Mesh.At(center, new Vector3(0, 0, lean)))
            return After(
                Mesh.Face(paint, [.. rim.Select(point => new Vector3(-point.X * radii.X, point.Y * radii.Y, 0))])
            );
    }

    private int Finer(int count) => isCloseUp ? count * 2 : count;

    private float CornerReach(int sides) => 1 / float.CosPi(1f / Finer(sides));

    private Sculptor After(MeshBuilder _) => this;
}
