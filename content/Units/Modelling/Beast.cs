using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>The parts that monsters share.</summary>
internal static class Beast
{
    /// <summary>A right wing of skin, about 1 long, that lies flat with its leading edge towards +z.</summary>
    public static Sculptor BatWing(this Sculptor model, Paint bone, Paint skin)
    {
        var wrist = new Vector3(0.42f, 0.12f, 0.24f);
        Vector3[] tips =
        [
            new(1.05f, 0, 0.08f),
            new(0.85f, -0.04f, -0.4f),
            new(0.42f, -0.04f, -0.55f),
            new(0, 0, -0.34f),
        ];
        model.Tube(3, bone, (default, 0.09f), (wrist, 0.07f), (tips[0], 0.015f)).Sheet(skin, wrist, tips[^1], default);
        foreach (var (tip, next) in tips.Zip(tips[1..]))
        {
            var notch = Vector3.Lerp((tip + next) / 2, wrist, 0.2f) + Vector3.UnitY * 0.04f;
            model.Sheet(skin, wrist, tip, notch).Sheet(skin.Darker(0.08f), wrist, notch, next);
        }
        return model
            .Spike(wrist, tips[1], 0.04f, bone)
            .Spike(wrist, tips[2], 0.04f, bone)
            .Spike(wrist, wrist + new Vector3(0, 0.04f, 0.18f), 0.05f, Ivory);
    }

    /// <summary>Three claws side by side, pointing forward from the middle of their roots.</summary>
    public static Sculptor Claws(this Sculptor model, Vector3 at, float size)
    {
        for (int i = -1; i <= 1; i++)
            model.Spike(
                at + new Vector3(i * size * 0.6f, 0, 0),
                at + new Vector3(i * 0.75f, -0.25f, 1) * size,
                size * 0.33f,
                Ivory
            );
        return model;
    }

    /// <summary>A right eye that glows, slanted into a glare.</summary>
    public static Sculptor Glare(this Sculptor model, Vector3 at, float size, int color) =>
        model.At(
            at,
            () =>
                model.Plate(
                    default,
                    0.4f,
                    Glow(color),
                    new(-0.55f, -0.25f),
                    new(-0.55f, 0.05f),
                    new(0.55f, 0.45f),
                    new(0.35f, -0.25f)
                ),
            scale: size
        );
}
