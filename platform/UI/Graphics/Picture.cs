namespace Platform.UI;

/// <summary>How a picture shows only a part of itself.</summary>
public enum PictureFill
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a sprite: stretched, nine-sliced when it has a border, or partly filled. Without one it is plain colour.</summary>
public class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite's border keeps its shape. A sliced bar keeps both its ends however full it is.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>Screen units for each unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Whether a sliced picture draws the part inside its border.</summary>
    public bool DrawsCenter { get; set; } = true;

    /// <summary>Whether a sprite that is not sliced is fitted into the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; }

    public PictureFill Fill { get; set; }

    /// <summary>Whether the fill starts from the right, from the top, or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public override Vector2? PreferredSize => IsSliced ? null : Sprite?.Size;

    private bool IsSliced => Sliced && Sprite is not null && Sprite.Border != default;

    /// <summary>The part of the picture that a straight fill shows, in fractions of it.</summary>
    private Rect FilledPart
    {
        get
        {
            float start = FillsBackwards ? 1 - FillAmount : 0;
            return Fill switch
            {
                PictureFill.Horizontal => new Rect(start, 0, FillAmount, 1),
                PictureFill.Vertical => new Rect(0, start, 1, FillAmount),
                _ => Platform.Rect.Unit,
            };
        }
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    protected override void FillMesh(UiMesh mesh)
    {
        var (area, part) = (Rect.Area, FilledPart);
        if (area.IsEmpty || part.IsEmpty)
            return;

        if (KeepsAspect && Sprite is not null && !IsSliced)
            area = area.Fit(Sprite.Size);

        if (Fill == PictureFill.Radial)
            PictureShapes.AddSweep(mesh, area, Color, Sprite, FillAmount, FillsBackwards);
        else if (IsSliced)
            PictureShapes.AddSlices(mesh, area.Part(part), BorderWithin(area), Color, Sprite!, DrawsCenter);
        else
            mesh.AddQuad(area.Part(part), Color, Sprite?.Texture, Sprite?.OuterUv.Part(part) ?? part);
    }

    // A border that is too large shrinks on both axes alike, so that round corners stay round.
    private Insets BorderWithin(Rect area)
    {
        var room = area.Size / Sprite!.Border.Total;
        return Sprite.Border.Scaled(new Vector2(Math.Min(BorderScale, Math.Min(room.X, room.Y))));
    }
}
