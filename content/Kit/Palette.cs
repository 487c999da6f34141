namespace Sevenfold.Content;

/// <summary>The flat colours that every screen and both armies share.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x232a4d);

    /// <summary>Secondary text on parchment.</summary>
    public static Color FadedInk => Color.Hex(0x7a6a4f);

    public static Color Parchment => Color.Hex(0xf7efdc);

    /// <summary>A hollow in parchment.</summary>
    public static Color Sand => Color.Hex(0xe6d8b8);

    public static Color Frame => Color.Hex(0x3b58a8);

    public static Color Night => Color.Hex(0x111a4a);

    public static Color Player => Color.Hex(0x2f86f6);

    public static Color Enemy => Color.Hex(0xef4444);
}
