namespace Framework;

/// <summary>Small operations on points; each gives a copy.</summary>
public static class Vector3Extension
{
    public static Vector3 SetX(this Vector3 self, float xValue) => self with { X = xValue };

    public static Vector3 SetY(this Vector3 self, float yValue) => self with { Y = yValue };

    public static Vector3 SetZ(this Vector3 self, float zValue) => self with { Z = zValue };

    /// <summary>The squared distance, summed in double precision.</summary>
    public static float SqrDistance(this Vector3 self, Vector3 other)
    {
        var offset = self - other;
        var (x, y, z) = ((double)offset.X, (double)offset.Y, (double)offset.Z);
        return (float)(x * x + y * y + z * z);
    }

    /// <summary>A random point no further than <paramref name="floatRang"/> from this one along each axis.</summary>
    public static Vector3 GetRandomVector3(this Vector3 self, float floatRang) =>
        new(Around(self.X, floatRang), Around(self.Y, floatRang), Around(self.Z, floatRang));

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info($"{Vector3.One.SetY(0)}");

    private static float Around(float centre, float range) => Rng.Range(centre - range, centre + range);
}
