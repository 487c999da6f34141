using System.Collections.Concurrent;
using System.Globalization;

namespace Sevenfold.Content;

/// <summary>The kit's shapes, drawn to order. Each has an ink edge and stretches sideways without losing its corners.</summary>
public static class Shapes
{
    private const int Edge = 4;

    private static readonly ConcurrentDictionary<string, Sprite> drawn = new();

    private static string Ink => Hex(Palette.Ink);

    private static string Outlined => $"""stroke="{Ink}" stroke-width="{Edge}" stroke-linejoin="round" """;

    /// <summary>A raised slab with a lit top, a gloss and a lip: a button, a tile, a tab.</summary>
    public static Sprite Slab(Tone tone, int height)
    {
        int radius = Math.Min(22, height * 3 / 10),
            lip = LipOf(height),
            width = radius * 2 + 24;
        return Draw(
            width,
            height,
            new Insets(radius + 8, 0),
            $"""
            {Gradient(tone)}
            <rect x="2" y="2" width="{width - Edge}" height="{height - Edge}" rx="{radius}" fill="{Hex(tone.Lip)}"/>
            <rect x="2" y="2" width="{width - Edge}" height="{height - Edge - lip}" rx="{radius}" fill="url(#lit)"/>
            <rect x="10" y="9" width="{width - 20}" height="{height * 3 / 10}" rx="{radius
                - 8}" fill="#fff" opacity=".28"/>
            <rect x="2" y="2" width="{width - Edge}" height="{height - Edge}" rx="{radius}" fill="none" {Outlined}/>
            """
        );
    }

    /// <summary>The thickness of a slab's lip, half of which lifts whatever stands on its face.</summary>
    public static int LipOf(int height) => Math.Clamp(height / 9, 4, 12);

    /// <summary>A flat rounded rectangle that stretches both ways.</summary>
    public static Sprite Plate(Color color, int radius = 18, bool edged = false)
    {
        int size = radius * 2 + 12,
            inset = edged ? Edge / 2 : 0;
        return Draw(
            size,
            size,
            new Insets(radius + Edge),
            $"""
            <rect x="{inset}" y="{inset}" width="{size - inset * 2}" height="{size - inset * 2}" rx="{radius}" {Fill(
                color
            )} {(edged ? Outlined : "")}/>
            """
        );
    }

    /// <summary>A flat panel with a lip, such as a list's row; it stretches both ways.</summary>
    public static Sprite Panel(Color face, Color lip) =>
        Draw(
            64,
            64,
            new Insets(28),
            $"""
            <rect x="2" y="2" width="60" height="60" rx="18" fill="{Hex(lip)}"/>
            <rect x="2" y="2" width="60" height="52" rx="18" fill="{Hex(face)}"/>
            <rect x="2" y="2" width="60" height="60" rx="18" fill="none" {Outlined}/>
            """
        );

    /// <summary>A card: a pale window for a portrait, above a foot for its stars or its amount.</summary>
    public static Sprite Card(Tone tone, int height, int foot) =>
        Draw(
            72,
            height,
            new Insets(30, 0),
            $"""
            {Gradient(tone)}
            <rect x="2" y="2" width="68" height="{height - Edge}" rx="18" fill="url(#lit)" {Outlined}/>
            <rect x="11" y="11" width="50" height="{height - 11 - foot}" rx="11" fill="#fff" opacity=".55"/>
            """
        );

    /// <summary>What fills a bar.</summary>
    public static Sprite BarFill(Tone tone, int height)
    {
        int radius = height / 2,
            width = height + 8;
        return Draw(
            width,
            height,
            new Insets(radius + 1, 0),
            $"""
            {Gradient(tone)}
            <rect width="{width}" height="{height}" rx="{radius}" fill="url(#lit)"/>
            <rect x="{radius * 2 / 3}" y="{height / 8}" width="{width - radius * 4 / 3}" height="{height
                / 4}" rx="{height / 8}" fill="#fff" opacity=".35"/>
            """
        );
    }

    /// <summary>A round button or badge.</summary>
    public static Sprite Disc(Tone tone) =>
        Draw(
            96,
            96,
            default,
            $"""
            {Gradient(tone)}
            <circle cx="48" cy="48" r="45" fill="{Hex(tone.Lip)}"/>
            <ellipse cx="48" cy="44" rx="44" ry="41" fill="url(#lit)"/>
            <ellipse cx="48" cy="24" rx="26" ry="14" fill="#fff" opacity=".28"/>
            <circle cx="48" cy="48" r="45" fill="none" {Outlined}/>
            """
        );

    /// <summary>A title band with two swallow tails behind it.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Draw(
            240,
            92,
            new Insets(100, 0),
            $"""
            {Gradient(tone)}
            <path d="M4 20H236L212 54L236 88H4L28 54Z" fill="{Hex(tone.Lip)}" {Outlined}/>
            <rect x="52" y="2" width="136" height="72" rx="14" fill="url(#lit)" {Outlined}/>
            <rect x="61" y="9" width="118" height="20" rx="8" fill="#fff" opacity=".28"/>
            """
        );

    public static Sprite RedPoint() =>
        Draw(
            32,
            32,
            default,
            $"""
            <circle cx="16" cy="16" r="15.5" fill="{Ink}" opacity=".55"/>
            <circle cx="16" cy="16" r="12.5" fill="#ff3b3b" stroke="#fff" stroke-width="3"/>
            """
        );

    /// <summary>Rays of light that fade outwards, to turn behind a reward.</summary>
    public static Sprite Rays()
    {
        var rays = Enumerable
            .Range(0, 12)
            .Select(i => $"""<path d="M128 128L111 2H145Z" transform="rotate({i * 30} 128 128)"/>""");
        return Draw(
            256,
            256,
            default,
            $"""
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="126">
              <stop offset=".1" stop-color="#fffbe0"/><stop offset=".45" stop-color="#ffd24a" stop-opacity=".75"/><stop offset="1" stop-color="#ff7ad9" stop-opacity="0"/>
            </radialGradient>
            <g fill="url(#fade)" opacity=".8">{string.Concat(rays)}</g>
            <circle cx="128" cy="128" r="126" fill="url(#fade)" opacity=".35"/>
            """
        );
    }

    /// <summary>The sprite of an SVG body; equal drawings share one.</summary>
    public static Sprite Draw(int width, int height, Insets border, string body) =>
        drawn.GetOrAdd(
            string.Create(
                CultureInfo.InvariantCulture,
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border.Left} {border.Bottom} {border.Right} {border.Top}">{body}</svg>"""
            ),
            Sprite.FromSvg
        );

    /// <summary>A colour as SVG writes it, without its alpha.</summary>
    public static string Hex(Color color) => "#" + Convert.ToHexStringLower(BitConverter.GetBytes(color.Pack()), 0, 3);

    private static string Fill(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"""fill="{Hex(color)}" fill-opacity="{color.A}" """);

    private static string Gradient(Tone tone) =>
        $"""<linearGradient id="lit" x2="0" y2="1"><stop stop-color="{Hex(tone.Top)}"/><stop offset="1" stop-color="{Hex(tone.Base)}"/></linearGradient>""";
}
