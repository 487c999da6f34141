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

    public static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>The boxes that a pointing hand's drawing covers, whose fingertip is at the node that holds it.</summary>
    public static Rect[] HandCover(Picture hand, Transform finger) =>
        GuideFinger.Cover(finger.Position.XY(), hand.Rect.ScreenBounds, finger.LocalScale.XY());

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
