namespace Platform.Particles;

/// <summary>Where, in its object's space, a particle is born, and which way it sets off.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, Ray> draw;

    private EmitterShape(Func<Random, Ray> draw) => this.draw = draw;

    /// <summary>Within a ball, flying outwards.</summary>
    public static EmitterShape Sphere(float radius) => Outwards(radius, degreesFromUp: 180);

    /// <summary>Within the upper half of a ball, flying outwards.</summary>
    public static EmitterShape Dome(float radius) => Outwards(radius, degreesFromUp: 90);

    /// <summary>On a level disc, flying up to an angle away from straight up.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(random => new Ray(Level(random) * radius * MathF.Sqrt(random.NextSingle()), Upwards(random, degrees)));

    /// <summary>On a level circle, flying outwards along the ground.</summary>
    public static EmitterShape Ring(float radius) =>
        new(random =>
        {
            var outwards = Level(random);
            return new Ray(outwards * radius, outwards);
        });

    /// <summary>Within a box, flying up.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(random =>
        {
            var place = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return new Ray((place - new Vector3(0.5f)) * size, Vector3.UnitY);
        });

    internal Ray Draw(Random random) => draw(random);

    private static EmitterShape Outwards(float radius, float degreesFromUp) =>
        new(random =>
        {
            var outwards = Upwards(random, degreesFromUp);
            return new Ray(outwards * radius * MathF.Cbrt(random.NextSingle()), outwards);
        });

    private static Vector3 Level(Random random)
    {
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        return new Vector3(sin, 0, cos);
    }

    private static Vector3 Upwards(Random random, float withinDegrees)
    {
        float y = float.Lerp(1, float.CosPi(withinDegrees / 180), random.NextSingle());
        return Level(random) * MathF.Sqrt(Math.Max(0, 1 - y * y)) + Vector3.UnitY * y;
    }
}
