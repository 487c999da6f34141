namespace Sevenfold.Content;

/// <summary>What drifts through the air of a place.</summary>
internal static class Weather
{
    /// <summary>Small things adrift all over the field and its surroundings: petals, snow, sand, embers.</summary>
    public static void Drifting(
        this Landscape land,
        BillboardShape shape,
        float rate,
        float size,
        Vector3 wind,
        params int[] colors
    ) =>
        land.Emit(
            Zone.Midway with
            {
                Y = 3.5f - wind.Y,
            },
            new ParticleEffect
            {
                Rate = rate,
                Emitter = EmitterShape.Box(new Vector3(26, 6, 40)),
                Lifetime = (2.5f, 4),
                Speed = (-0.3f, 0.3f),
                Drift = wind,
                Size = (0.6f * size, size),
                Spin = (-90, 90),
                Shape = shape,
                Palette = Array.ConvertAll(colors, Color.Hex),
                AlphaOverLife = Layers.Passing,
            }
        );

    /// <summary>Smoke that rises from a chimney or a crater and leans with the wind.</summary>
    public static void Smoke(this Landscape land, Vector3 at, int color, float size) =>
        land.Emit(
            at,
            Layers.Puffs(color, count: 3, radius: 0.1f * size, size).Streaming() with
            {
                Lifetime = (2, 2.8f),
                Speed = 0.4f * size,
                Gravity = 0,
                Drift = new Vector3(0.3f, 0.9f, 0),
                Spin = (-30, 30),
            }
        );

    public static void Flame(this Landscape land, Vector3 at, int color, float size) =>
        land.Emit(
            at,
            Layers.Puffs(color, count: 12, radius: 0.15f * size, size).Streaming() with
            {
                MeshMaterial = Material.Unlit,
                Color = Color.Hex(color).Lighter(0.75f),
                EndColor = Color.Hex(color),
                Speed = 0.3f,
                Gravity = -7 * size,
            }
        );

    /// <summary>Glints that come and go over treasure, ice or water.</summary>
    public static void Glitter(this Landscape land, Vector3 at, float radius, int color, int rate = 4) =>
        land.Emit(at, Layers.Glints(color, rate, radius).Streaming() with { Speed = 0.2f });
}
