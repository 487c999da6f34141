namespace Sevenfold.Content;

/// <summary>Places on the ground, written as (x, z).</summary>
internal static class Ground
{
    public static Vector3 AtHeight(this Vector2 place, float y) => new(place.X, y, place.Y);

    /// <summary>The direction that lies a number of degrees clockwise from z.</summary>
    public static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), float.CosPi(degrees / 180));
}
