/*
 * Holds paints as static values that the sculpting code reads by name, so changing one recolours
 * whatever uses it. The three cloths derive from Paint.Side, whereas the other colours are fixed.
 * For a variation, derive a new paint with Darker, Lighter or a with expression, as the props do
 * with Gold.
 */
namespace Sevenfold.Content;

/// <summary>The colours that the figures share.</summary>
internal static class Livery
{
    public static readonly Paint Cloth = Paint.Side;
    public static readonly Paint DarkCloth = Paint.Side.Darker(0.3f);
    public static readonly Paint PaleCloth = Paint.Side.Lighter(0.3f);

    /// <summary>
    /// Built from a Color, unlike the plain hex values below, because the initializer that sets
    /// Glow needs a Paint to act on.
    /// </summary>
    public static readonly Paint Skin = new(Color.Hex(0xffcfa3)) { Glow = 0.25f };
    public static readonly Paint Blush = 0xff9d8a;
    public static readonly Paint Ink = Palette.Ink;
    public static readonly Paint White = 0xffffff;
    public static readonly Paint Ivory = 0xfff3d6;
    public static readonly Paint Steel = new(Color.Hex(0xdfe9f7)) { Glow = 0.25f };

    /// <summary>For blades, which plain steel would lose against snow and sand.</summary>
    public static readonly Paint BlueSteel = new(Color.Hex(0xaabde0)) { Glow = 0.25f };

    public static readonly Paint Iron = 0x77839e;
    public static readonly Paint Gold = new(Color.Hex(0xffc629)) { Glow = 0.25f };
    public static readonly Paint DarkGold = 0xe8930f;
    public static readonly Paint Wood = 0xb5763a;
    public static readonly Paint PaleWood = 0xe6b877;
    public static readonly Paint Leather = 0x74452a;
    public static readonly Paint Ruby = 0xf0334f;

    public static Paint Glow(int rgb) => Paint.Glowing(Color.Hex(rgb));
}
