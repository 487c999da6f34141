namespace Sevenfold.Screens;

/// <summary>What is left of the boss and its statues, as a share of their full HP.</summary>
public readonly record struct BossHealth(int Left, int Total)
{
    /// <summary>Fills a bar, and writes the whole percent on it.</summary>
    public void ShowOn(Picture bar, Label text)
    {
        int left = Math.Min(Left, Total),
            total = Math.Max(1, Total);
        bar.FillAmount = (float)left / total;
        text.Text = $"{left * 100L / total}%";
    }
}
