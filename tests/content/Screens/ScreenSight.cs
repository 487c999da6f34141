namespace Sevenfold.Content.Tests.Screens;

/// <summary>Where things are drawn on the screen, for tests of what covers what.</summary>
internal static class ScreenSight
{
    /// <summary>The box that a label's letters take, which is often far narrower than its rectangle.</summary>
    public static Rect TextBounds(Label label)
    {
        var bounds = label.Rect.ScreenBounds;
        var area = label.Rect.Area;
        if (area.IsEmpty || label.PreferredSize is not { } preferred)
            return bounds;

        var scale = bounds.Size / area.Size;
        var size = Vector2.Min(preferred * scale, bounds.Size);
        float x = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => bounds.X,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => bounds.Max.X - size.X,
            _ => bounds.Center.X - size.X / 2,
        };
        return new Rect(x, bounds.Center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The labels under an object that show some text now.</summary>
    public static IEnumerable<Label> ShownTexts(SceneObject root) =>
        root.GetAllInChildren<Label>()
            .Where(label => label.Enabled && label.Color.A > 0 && !string.IsNullOrWhiteSpace(label.Text));

    /// <summary>
    /// The labels that show some text now on any open screen of a canvas, but for those that a window or a deep shade of
    /// a screen opened over theirs hides, and those that a mask clips away.
    /// </summary>
    public static List<Label> VisibleTexts(Transform canvas)
    {
        var screens = canvas.Children.ToArray().Where(screen => screen.SceneObject.ActiveSelf).ToList();
        return
        [
            .. screens.SelectMany(
                (screen, index) =>
                    ShownTexts(screen.SceneObject)
                        .Where(label => !Clip(label).Intersect(TextBounds(label)).IsEmpty)
                        .Where(label =>
                            !screens
                                .Skip(index + 1)
                                .SelectMany(above => above.SceneObject.GetAllInChildren<Picture>())
                                .Any(cover => Hides(cover, TextBounds(label)))
                        )
            ),
        ];

        static bool Hides(Picture cover, Rect letters) =>
            cover.SceneObject is { ActiveInHierarchy: true, Name: "Window" or "Backdrop" }
            && cover.Color.A >= 0.9f
            && cover.Rect.ScreenBounds.Contains(letters.Center);

        static Rect Clip(Label label)
        {
            var clip = Platform.Screen.Area;
            for (Transform? node = label.Transform; node is not null; node = node.Parent)
            {
                if (node.Get<Mask>() is { Enabled: true } mask)
                    clip = clip.Intersect(mask.Rect.ScreenBounds);
            }
            return clip;
        }
    }

    public static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>The boxes on the screen that a pointing hand's drawing covers now, as its picture lies.</summary>
    public static Rect[] HandCover(Picture hand) =>
        [
            .. Kit.HandDrawn.Select(share =>
            {
                var part = hand.Rect.Area.Part(share);
                var (from, to) = (hand.Rect.ToWorld(part.Min.WithZ()).XY(), hand.Rect.ToWorld(part.Max.WithZ()).XY());
                return Rect.FromCorners(Vector2.Min(from, to), Vector2.Max(from, to));
            }),
        ];

    /// <summary>Names what any of the boxes covers, one line each, or nothing.</summary>
    public static string Covered(Rect[] cover, IEnumerable<Label> texts) =>
        string.Join("\n", cover.Select(box => Covered(box, texts)).Where(line => line != "").Distinct());

    /// <summary>Names what the rectangle covers, one line each, or nothing.</summary>
    public static string Covered(Rect cover, IEnumerable<Label> texts) =>
        string.Join(
            "\n",
            texts
                .Where(label => Overlap(cover, TextBounds(label)))
                .Select(label => $"\"{label.Text}\" at {TextBounds(label)} ({label.SceneObject.Path})")
        );
}
