namespace Platform.UI;

/// <summary>What an <see cref="Overlay"/> paints with. Areas are in screen units from the bottom left.</summary>
public readonly struct OverlayPainter(UiMesh mesh)
{
    private const float OutlineShare = 0.08f;

    public void Box(Rect area, Color color) => mesh.AddQuad(area, color, texture: null, Rect.Unit);

    /// <summary>Paints wrapped text, edged in black so that it reads over anything.</summary>
    public void Text(
        Rect area,
        ReadOnlySpan<char> text,
        float size,
        Color color,
        Alignment alignment = Alignment.TopLeft
    )
    {
        var block = TextBlock.Read(text, sprites: null);
        block.Wrap(area.Width / size);
        block.Emit(mesh, area, new TextStyle(size, color, size * OutlineShare, Color.Black), alignment);
    }
}
