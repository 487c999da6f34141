namespace Sevenfold.Screens;

/// <summary>A bar filled to a share of a total, with the two numbers on it if it has a label.</summary>
public sealed class MyBar : ScreenPart
{
    public Picture imgBar = null!;
    public Label? txtValue;

    /// <param name="useShort">Whether the numbers are written as money.</param>
    public void SetBar(float value, float total, bool useShort = false)
    {
        imgBar.FillAmount = Maths.Clamp01(value / total);
        txtValue?.Text = useShort
            ? $"{Money((int)value)}/{Money((int)total)}"
            : $"{(long)MathF.Floor(value)}/{(long)MathF.Floor(total)}";
    }
}
