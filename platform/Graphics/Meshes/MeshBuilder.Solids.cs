namespace Platform.Graphics;

// Closed shapes. Boxes and spheres are placed by their middle; what stands upright, by its foot.
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint) => TaperedBox(center, size, Vector2.One, paint);

    /// <summary>A box whose top is scaled in x and z: (0, 1) makes a gable roof, and (0, 0) a pyramid.</summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topScale, Paint paint)
    {
        var half = size / 2;
        var foot = new Vector2(half.X, half.Z);
        using (At(center))
            return Skin(
                paint,
                [Level(Outline.Rectangle(foot * 2), -half.Y), Level(Outline.Rectangle(foot * 2 * topScale), half.Y)]
            );
    }

    /// <summary>A box with all its edges cut off, of 60 triangles.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel, Paint paint)
    {
        var plan = new Vector2(size.X, size.Z);
        var outer = Outline.Bevelled(plan, bevel);
        var inner = Outline.Bevelled(plan - new Vector2(2 * bevel), bevel * (MathF.Sqrt(2) - 1));
        float half = size.Y / 2;
        using (At(center))
            return Skin(
                paint,
                [Level(inner, -half), Level(outer, bevel - half), Level(outer, half - bevel), Level(inner, half)]
            );
    }

    /// <summary>A profile, from bottom to top, swept round the y axis and closed at both ends. A flat side faces +z.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, Paint paint, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Level(Outline.Circle(profile[i].Radius, sides), profile[i].Y);
        using (At(foot))
            return Skin(paint, rings);
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = 8) =>
        Lathe(foot, sides, paint, (radius, 0), (radius, height));

    public MeshBuilder Cone(
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        int sides = 8,
        float topRadius = 0
    ) => Lathe(foot, sides, paint, (radius, 0), (topRadius, height));

    /// <summary>A ball of 2 × sides × (bands − 1) triangles.</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Paint paint, int sides = 6, int bands = 4) =>
        Ellipsoid(center, new Vector3(radius), paint, sides, bands);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 6, int bands = 4)
    {
        using (At(center))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Skin(paint, BallRings(sides, bands, fromLatitude: -90));
    }

    /// <summary>The upper half of a ball, such as a helmet.</summary>
    public MeshBuilder Dome(Vector3 foot, float radius, float height, Paint paint, int sides = 6, int bands = 2)
    {
        using (At(foot))
        using (Scaled(radius, height, radius))
            return Skin(paint, BallRings(sides, bands, fromLatitude: 0));
    }

    /// <summary>A lumpy ball, different for each seed: a stone, a bush, a cloud.</summary>
    public MeshBuilder Rock(
        Vector3 center,
        Vector3 radii,
        Paint paint,
        int seed = 0,
        float roughness = 0.22f,
        int sides = 6
    )
    {
        var rings = BallRings(sides, bands: sides / 2 + 1, fromLatitude: -90);
        foreach (var ring in rings)
        {
            foreach (ref var point in ring.AsSpan())
                point +=
                    roughness
                    * new Vector3(Noise(point, seed * 3), Noise(point, seed * 3 + 1), Noise(point, seed * 3 + 2));
        }

        using (At(center))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Skin(paint, rings, splitQuads: true);
    }

    /// <summary>A straight bar between two points, such as a limb, a shaft or, with an end radius of 0, a spike.</summary>
    public MeshBuilder Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 4,
        float? endRadius = null
    ) => Tube(sides, paint, (from, radius), (to, endRadius ?? radius));

    /// <summary>A bar that bends through points and has a radius at each, such as a tail, a horn or a bow.</summary>
    public MeshBuilder Tube(int sides, Paint paint, params ReadOnlySpan<(Vector3 Point, float Radius)> path)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (int i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point).Normalized();
            // Each ring starts from the last one's axes, so that the tube does not twist.
            var depth = Vector3.Cross(across, along).Normalized();
            if (depth == Vector3.Zero)
                depth = Vector3.Cross(Vector3.UnitY, along).Normalized();
            var (center, x) = (path[i].Point, across = Vector3.Cross(along, depth));
            rings[i] = Array.ConvertAll(Outline.Circle(path[i].Radius, sides), p => center + x * p.X + depth * p.Y);
        }
        return Skin(paint, rings, blendByRing: true);
    }

    /// <summary>A ring that lies flat, with a round cross-section.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Paint paint, int sides = 12, int bands = 4)
    {
        var section = Outline.Circle(thickness, bands);
        var rings = section.Reverse().Append(section[^1]).Select(p => Level(Outline.Circle(radius + p.X, sides), p.Y));
        using (At(center))
            return Skin(paint, [.. rings], capped: false);
    }

    /// <summary>An outline in x and z, convex or not, raised to a height: an island, a platform, a wall.</summary>
    public MeshBuilder Slab(Vector3 foot, float height, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        var points = Outline.Clockwise(outline);
        using (At(foot))
            Skin(paint, [Level(points, 0), Level(points, height)], capped: false);

        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            AddFace(paint, Cap(a, 1), Cap(b, 1), Cap(c, 1));
            AddFace(paint, Cap(c, 0), Cap(b, 0), Cap(a, 0));
        }
        return this;

        Corner Cap(Vector2 point, float top) => new(foot + new Vector3(point.X, top * height, point.Y), top);
    }

    /// <summary>An outline in x and y, convex or not, given a thickness in z: a blade, a shield, a star.</summary>
    public MeshBuilder Prism(Vector3 center, float thickness, Paint paint, params ReadOnlySpan<Vector2> outline)
    {
        using (At(center, new Vector3(-90, 0, 0)))
            return Slab(new Vector3(0, -thickness / 2, 0), thickness, paint, outline);
    }

    private static Vector3[] Level(Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    private static Vector3[][] BallRings(int sides, int bands, float fromLatitude)
    {
        var rings = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            var (y, radius) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / bands) / 180);
            rings[i] = Level(Outline.Circle(radius, sides), y);
        }
        return rings;
    }

    // Joins rings of equally many points, each clockwise as seen from the next.
    private MeshBuilder Skin(
        Paint paint,
        Vector3[][] rings,
        bool capped = true,
        bool splitQuads = false,
        bool blendByRing = false
    )
    {
        var (bottom, top) = (rings.Min(ring => ring[0].Y), rings.Max(ring => ring[0].Y));
        int sides = rings[0].Length;
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                var (a, b) = (Point(ring - 1, side), Point(ring - 1, side + 1));
                var (c, d) = (Point(ring, side + 1), Point(ring, side));
                if (splitQuads)
                {
                    AddFace(paint, a, b, c);
                    AddFace(paint, a, c, d);
                }
                else
                {
                    AddFace(paint, a, b, c, d);
                }
            }
        }

        if (capped)
        {
            AddFace(paint, [.. Enumerable.Range(0, sides).Select(side => Point(0, sides - side))]);
            AddFace(paint, [.. Enumerable.Range(0, sides).Select(side => Point(rings.Length - 1, side))]);
        }
        return this;

        Corner Point(int ring, int side)
        {
            var point = rings[ring][side % sides];
            return new Corner(
                point,
                blendByRing ? Fraction(ring, 0, rings.Length - 1) : Fraction(point.Y, bottom, top)
            );
        }
    }
}
