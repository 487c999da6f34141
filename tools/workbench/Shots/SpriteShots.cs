/*
 * Lays drawings out in a grid on a parchment page, for checking them by eye. Sheet and OnSlabs
 * both get a page from Page, list paths with DrawingsIn and place each picture by its running
 * index with PutInCell. The folders are read only when a shot is arranged, and Shoot.Run takes the
 * picture afterwards.
 */
using Sevenfold.Content;

namespace Sevenfold.Workbench.Shots;

/// <summary>Contact sheets of the drawings: each one large on parchment, and the icons small on every colour of slab.</summary>
internal static class SpriteShots
{
    private const int SmallestIcon = 40;
    private const int Gap = 6;

    private static readonly Tone[] tones = [Tone.Blue, Tone.Green, Tone.Red, Tone.Violet, Tone.Gold];

    public static IEnumerable<Shot> All =>
        [
            Sheet("icons", new Vector2(112, 130), "Icons"),
            Sheet("emblems", new Vector2(136, 150), "Texture/Skill", "Texture/Achievement"),
            Sheet("chests", new Vector2(340, 340), "UI/Sprites/main_fight"),
            Sheet("banners", new Vector2(640, 130), "Texture/UI"),
            Sheet("illustrations", new Vector2(350, 300), "Art"),
            Sheet("boot", new Vector2(350, 620), "Boot"),
            new("sprites-small", shoot => OnSlabs(shoot, "Icons")),
        ];

    /// <summary>
    /// The index runs on across the folders, so several share one sheet without a break. A cell of
    /// 112 by 130 leaves 106 by 124 for the drawing.
    /// </summary>
    private static Shot Sheet(string name, Vector2 cell, params string[] folders) => new("sprites-" + name, shoot =>
        {
            var page = Page(shoot);
            foreach (var (i, path) in folders.SelectMany(DrawingsIn).Index())
                PutInCell(page.Art(path, cell.X - Gap, cell.Y - Gap), i, cell);
        });

    private static void OnSlabs(Shoot shoot, string folder)
    {
        const int Side = 54;
        var page = Page(shoot);
        // Goes through the whole folder in one tone before the next, and a new tone does not start
        // a new row.
        var pairs = tones.SelectMany(tone => DrawingsIn(folder).Select(path => (tone, path)));
        foreach (var (i, (tone, path)) in pairs.Index())
        {
            var slab = page.Picture(Shapes.Slab(tone, Side), Side, Side);
            slab.Art(path, SmallestIcon, SmallestIcon);
            PutInCell(slab, i, new Vector2(Side + 1));
        }
    }

    private static Picture Page(Shoot shoot)
    {
        // Starts the host, which must exist before the canvas is made.
        _ = shoot.Host;
        return Kit.Canvas("Sheet").Picture(null, Screen.Width, Screen.Height).Colored(Palette.Parchment);
    }

    private static void PutInCell(Picture picture, int index, Vector2 cell)
    {
        // Only whole cells count as columns, so a cell must not be wider than the screen, or the
        // division is by zero. On a screen 1,000 wide, cells of 112 by 130 make 8 columns, and
        // index 10 lands in row 1, column 2, centred at (280, -195).
        var (row, column) = Math.DivRem(index, (int)(Screen.Width / cell.X));
        picture.At(Anchor.TopLeft, (column + 0.5f) * cell.X, -(row + 0.5f) * cell.Y);
    }

    /// <summary>
    /// The ordinal sort keeps a drawing's cell independent of the order in which the disk lists
    /// files. Subfolders are not searched.
    /// </summary>
    private static IEnumerable<string> DrawingsIn(string folder) =>
        Directory
            .EnumerateFiles(Path.Combine(Application.ShippedFolder, folder), "*.svg")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);
}
