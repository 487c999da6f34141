namespace Sevenfold.Content;

// Props: what is placed by hand comes first, and what is sown afterwards keeps clear of it.
internal sealed partial class Landscape
{
    /// <summary>The part of its width that a prop keeps to itself; crowns and rocks may overlap a little.</summary>
    private const float Footprint = 0.3f;

    private readonly List<(Vector2 Center, float Radius)> taken = [];

    /// <summary>The height at which props stand.</summary>
    public float Level { get; set; }

    public void Reserve(Vector2 center, float radius) => taken.Add((center, radius));

    /// <summary>Until the scope ends, <see cref="Props"/> are built round a place, which is kept free of others.</summary>
    public MeshBuilder.Scope Site(Vector2 place, float radius, float turn = 0, float scale = 1)
    {
        Reserve(place, radius);
        return Props.At(place.AtHeight(Level), new Vector3(0, turn, 0), scale);
    }

    public void Put(Mesh prop, Vector2 place, float turn = 0, float scale = 1, int tint = 0xffffff)
    {
        using (Site(place, RadiusOf(prop) * scale, turn, scale))
            Props.Add(prop, Color.Hex(tint));
    }

    /// <summary>Puts a prop at a place and at its mirror image across the middle of the field.</summary>
    public void PutPair(Mesh prop, Vector2 place, float turn = 0, float scale = 1, int tint = 0xffffff)
    {
        Put(prop, place, turn, scale, tint);
        Put(prop, place with { X = -place.X }, -turn, scale, tint);
    }

    /// <summary>Scatters a prop wherever it is wanted and there is room.</summary>
    public void Sow(Mesh prop, float spacing, Spread scale, Func<Vector2, bool> where, params ReadOnlySpan<int> tints)
    {
        foreach (var place in Places(spacing, where))
        {
            float size = Between(scale.Min, scale.Max);
            if (HasRoom(place, RadiusOf(prop) * size))
                Put(prop, place, Between(0, 360), size, OneOf(tints));
        }
    }

    private static float RadiusOf(Mesh prop) => Math.Max(prop.Bounds.Size.X, prop.Bounds.Size.Z) * Footprint;

    private bool HasRoom(Vector2 place, float radius)
    {
        foreach (var other in taken)
        {
            if (Vector2.Distance(place, other.Center) < radius + other.Radius)
                return false;
        }
        return true;
    }

    private IEnumerable<Vector2> Places(float spacing, Func<Vector2, bool> where)
    {
        for (float z = Area.Min.Y; z < Area.Max.Y; z += spacing)
        {
            for (float x = Area.Min.X; x < Area.Max.X; x += spacing)
            {
                var place = new Vector2(x + Between(0, 0.85f * spacing), z + Between(0, 0.85f * spacing));
                if (where(place))
                    yield return place;
            }
        }
    }
}
