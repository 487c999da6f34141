using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>Everything that the UI shows in one frame, from back to front. A list is reused from frame to frame.</summary>
public sealed class UiDrawList
{
    // Enough for hundreds of floating numbers, so that the buffer does not double in the busiest frame.
    private const int RoomyVertexCount = 1 << 15;

    // Each of those floating numbers is a draw of its own.
    private const int RoomyDrawCount = 1 << 11;

    // Outlines and overflowing text reach a little beyond their rectangle.
    private static readonly Insets overhang = new(48);

    private readonly UiMesh mesh = new(RoomyVertexCount);
    private readonly List<UiDraw> draws = new(RoomyDrawCount);

    public ReadOnlySpan<UiDraw> Draws => CollectionsMarshal.AsSpan(draws);

    public ReadOnlySpan<UiVertex> Vertices => mesh.Everything;

    /// <summary>Replaces the contents with the current engine's canvases and, on top of them, its overlays.</summary>
    public void Fill()
    {
        draws.Clear();
        mesh.Start = 0;
        mesh.Clear();

        foreach (var (graphic, surroundings) in CanvasStack.Current.Flatten())
            Report.Guard((list: this, graphic, surroundings), static it => it.list.Add(it.graphic, it.surroundings));
        foreach (var overlay in Overlay.Running)
            Report.Guard((list: this, overlay), static it => it.list.Add(it.overlay));
    }

    private void Add(Graphic graphic, Surroundings surroundings)
    {
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * surroundings.Alpha);
        if (tint.A * graphic.Color.A <= 0)
            return;

        var toScreen = graphic.Rect.ToScreen;
        var reach = overhang.Grow(graphic.Rect.Area).Transformed(toScreen);
        if (reach.Intersect(surroundings.Clip).IsEmpty)
            return;

        graphic.BuildMesh(mesh);
        Close(toScreen, tint, surroundings.Clip, graphic.Material);
    }

    private void Add(Overlay overlay)
    {
        mesh.Clear();
        overlay.Draw(new OverlayPainter(mesh));
        Close(Matrix3x2.Identity, Color.White, Screen.Area, material: null);
    }

    private void Close(Matrix3x2 toScreen, Color tint, Rect clip, Material? material)
    {
        if (mesh.Vertices.IsEmpty)
            return;

        int end = mesh.Everything.Length;
        draws.Add(new UiDraw(mesh.Start..end, toScreen, tint, clip, material));
        mesh.Start = end;
    }
}
