namespace Sevenfold.Content;

/// <summary>The three shades of a raised shape: its lit top, its body and the lip beneath.</summary>
public sealed record Tone(Color Top, Color Base, Color Lip)
{
    /// <summary>The one main action of a screen.</summary>
    public static Tone Gold { get; } = Of(0xffe066, 0xffab1a, 0xc9720a);

    /// <summary>Gains something.</summary>
    public static Tone Green { get; } = Of(0x8fe85a, 0x3fb838, 0x257f2c);

    /// <summary>Navigates.</summary>
    public static Tone Blue { get; } = Of(0x62b8ff, 0x2f7cf0, 0x1d4fb0);

    /// <summary>Closes.</summary>
    public static Tone Red { get; } = Of(0xff8577, 0xea4040, 0xa52330);

    public static Tone Violet { get; } = Of(0xcf9bff, 0x9350ec, 0x5f2cab);

    /// <summary>Spent, locked or out of reach.</summary>
    public static Tone Slate { get; } = Of(0xb4bfd9, 0x8592b5, 0x59648a);

    private static Tone Of(int top, int body, int lip) => new(Color.Hex(top), Color.Hex(body), Color.Hex(lip));
}
