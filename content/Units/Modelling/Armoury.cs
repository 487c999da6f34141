using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>Weapons that several figures carry, built pointing up from the grip.</summary>
internal static class Armoury
{
    public static Sculptor Sword(this Sculptor model, float length, float width, Paint metal)
    {
        model
            .Blade(new(0, 0.1f, 0), length, width, metal)
            .Block(new(0, 0.09f, 0), new(width * 3.6f, 0.055f, 0.07f), Gold)
            .Ball(new(0, -0.1f, 0), 0.04f, Gold, sides: 4, bands: 2);
        model.Trim?.Ball(new(0, 0.09f, 0.03f), width * 0.42f, Ruby);
        return model;
    }

    /// <summary>A two-edged blade with a ridge down its middle, widest near the point.</summary>
    public static Sculptor Blade(this Sculptor model, Vector3 foot, float length, float width, Paint metal)
    {
        using (model.Mesh.At(foot))
        using (model.Mesh.Scaled(1, 1, 0.42f))
        using (model.Mesh.Turned(0, 45, 0))
            model.Mesh.Lathe(default, 4, metal, (width * 0.75f, 0), (width, length - width * 1.8f), (0, length));
        return model;
    }
}
