/*
 * Draws the landscape at the head of a map point's dialog and hangs an icon and, on request, a
 * name plate on it. Build comes first: it makes the scene with a slowly spinning glow and returns
 * the icon, which has no sprite yet. NamePlate takes that icon and finds its way back to the scene
 * through the parent.
 */
namespace Sevenfold.Content;

/// <summary>The picture at the top of a map point's dialog.</summary>
internal static class MapShowcase
{
    private const int Width = 520;
    private const int Height = 290;
    private const int IconSize = 206;
    private const int IconY = 26;
    private const int PlateWidth = 400;
    private const int PlateHeight = 54;

    /// <summary>Adds a sunny landscape to the top of a dialog, and returns the icon that stands in it.</summary>
    public static Picture Build(Dialog dialog)
    {
        // The offset is 290 / 2 + 30 = 175 down from the top anchor, half the picture and a margin
        // of 30.
        var scene = dialog.Body.Picture(Landscape(), Width, Height, "Showcase").At(Anchor.Top, 0, -Height / 2f - 30);
        scene.Glow(Height - 10).Spinning(seconds: 24);
        return scene.Art(null, IconSize, IconSize).At(0, IconY);
    }

    /// <summary>A plate across the foot of the picture, for the name of the point's lord.</summary>
    public static Label NamePlate(Picture icon)
    {
        // The icon must still be a direct child of the scene, because the plate is added to the
        // icon's parent and not to the icon. Moved under another parent, the icon would take the
        // plate along or leave nothing to find.
        var plate = icon
            .Transform.Parent!.Require<Picture>()
            .Picture(Shapes.Plate(Palette.Frame, 22, edged: true), PlateWidth, PlateHeight, "Lord")
            .At(Anchor.Bottom, 0, PlateHeight / 2f + 10);
        plate.Icon("crown", 44).At(Anchor.Left, 34, 0);
        return plate.Text(28, PlateWidth - 84).At(22, 0);
    }

    /// <summary>
    /// The drawing writes its size out in numbers: 520 by 290 for the sky, and a frame of 516 by
    /// 286 inset by 2. A change to Width or Height has to be repeated in them.
    /// </summary>
    private static Sprite Landscape() =>
        Shapes.Draw(
            Width,
            Height,
            default,
            """
            <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#4aa8f8"/><stop offset=".7" stop-color="#c4ebff"/></linearGradient>
            <clipPath id="frame"><rect x="2" y="2" width="516" height="286" rx="20"/></clipPath>
            <g clip-path="url(#frame)">
              <rect width="520" height="290" fill="url(#sky)"/>
              <path d="M40 70h92M66 56h36M396 52h84M420 38h30" stroke="#fff" stroke-width="24" stroke-linecap="round"/>
              <path d="M-30 210L60 108 116 166 150 136 230 210ZM300 210L384 126 412 152 462 92 560 210Z" fill="#8fb4e0"/>
              <path d="M60 108l25 26-16-3-10 11-9-11-13 3ZM462 92l26 31-17-5-10 12-9-12-16 5Z" fill="#fff"/>
              <path d="M0 196Q110 160 260 194T520 180V290H0Z" fill="#66bb46"/>
              <path d="M0 236Q130 200 270 208T520 232V290H0Z" fill="#7fcc50"/>
              <path d="M236 236h48l46 54H190Z" fill="#e9d39c"/>
              <path d="M48 150l30 76H18ZM98 168l22 54H76ZM472 146l32 82H440ZM424 170l22 52H402Z" fill="#2f9e5b"/>
              <path d="M48 150l30 76H52ZM98 168l22 54H101ZM472 146l32 82H476ZM424 170l22 52H427Z" fill="#22794d"/>
            </g>
            <rect x="2" y="2" width="516" height="286" rx="20" fill="none" stroke="#232a4d" stroke-width="4"/>
            """
        );
}
