namespace Platform.Graphics;

/// <summary>How a part of a mesh is coloured. A <see cref="Platform.Color"/> or a number 0xRRGGBB converts to one.</summary>
public readonly record struct Paint(Color Color)
{
    /// <summary>The colour of whoever owns the model: the renderer's tint fills it.</summary>
    public static Paint Side => new(Color.White) { SideAmount = 1 };

    /// <summary>How much the renderer's tint multiplies the colour, from 0 to 1.</summary>
    public float SideAmount { get; init; }

    /// <summary>How much the part shines by itself, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>The colour at the top of a shape, or at the rim of a flat one; null for one colour throughout.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The most by which a face is darker or lighter than its neighbours.</summary>
    public float Mottle { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static Paint Glowing(Color color) => new(color) { Glow = 1 };

    /// <summary>A blend from the bottom of a shape to its top, or from the middle of a disc or ring to its rim.</summary>
    public static Paint Gradient(Color start, Color end) => new(start) { EndColor = end };

    public static Paint Mottled(Color color, float amount = 0.05f) => new(color) { Mottle = amount };

    public Paint Darker(float amount) =>
        this with
        {
            Color = Color.Darker(amount),
            EndColor = EndColor?.Darker(amount),
        };

    public Paint Lighter(float amount) =>
        this with
        {
            Color = Color.Lighter(amount),
            EndColor = EndColor?.Lighter(amount),
            SideAmount = SideAmount * (1 - amount),
        };

    internal Color At(float blend) => EndColor is { } end ? Color.Lerp(Color, end, blend) : Color;
}
