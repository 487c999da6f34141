/*
 * Builds small treasures from a few overlapping solids, for the props and for the items that fly
 * out of them. Each method adds to the Sculptor at its current origin and returns it.
 */
using static Sevenfold.Content.Livery;

namespace Sevenfold.Content;

/// <summary>Coins, logs, gems and crystals. The loose ones are about half a unit across and built about their middles.</summary>
internal static class Valuables
{
    public static readonly Paint Diamond = Paint.Mottled(Color.Hex(0x52dcff), 0.16f) with { Glow = 0.45f };

    /// <summary>
    /// The bright disc is narrower but thicker than the dark one, so it stands out by 0.01 on both
    /// faces and leaves a rim 0.06 wide.
    /// </summary>
    public static Sculptor Coin(this Sculptor model) =>
        model
            .Lathe(default, 8, DarkGold, (0.26f, -0.04f), (0.26f, 0.04f))
            .Lathe(default, 8, Gold.Lighter(0.25f) with { Glow = 0.5f }, (0.2f, -0.05f), (0.2f, 0.05f));

    public static Sculptor Log(this Sculptor model) =>
        model
            .Rod(new(0, 0, -0.38f), new(0, 0, 0.38f), 0.19f, Wood, sides: 6)
            .Rod(new(0, 0, -0.39f), new(0, 0, 0.39f), 0.14f, PaleWood, sides: 6);

    public static Sculptor Gem(this Sculptor model, Paint paint) =>
        model.Lathe(default, 6, paint, (0, -0.3f), (0.28f, 0.06f), (0.16f, 0.22f));

    /// <summary>
    /// Widest at seven tenths of the way to the tip: from height 0.4 to 4.2, that is at 3.06.
    /// </summary>
    public static Sculptor Crystal(
        this Sculptor model,
        Vector3 foot,
        Vector3 tip,
        float radius,
        Paint paint,
        int sides = 4
    ) => model.Tube(sides, paint, (foot, radius * 0.7f), (Vector3.Lerp(foot, tip, 0.7f), radius), (tip, 0));
}
