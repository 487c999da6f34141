/*
 * Counts frames against real time and draws the rate, the memory in use and a button that frees
 * memory. Update counts, renews the rate once the interval has passed, and checks for a click;
 * Draw shows the last rate but measures memory afresh. Both use the same button rectangle, so the
 * place drawn is the place that reacts.
 */
using System.Globalization;
using System.Text;

namespace Framework;

/// <summary>Shows the frame rate and the memory in use above everything else, with a button that frees memory.</summary>
public sealed class FPSHelper : Overlay
{
    private const float TextSize = 20;
    private const float MBSize = 1024 * 1024;
    private const float SmoothRate = 50;
    private const float PlayableRate = 25;

    private static readonly Color ColorGreen = new(0, 1, 0);
    private static readonly Color ColorBlack = new(1, 1, 0); // Yellow, despite its name.
    private static readonly Color ColorRed = new(1, 0, 0);
    private static readonly Color ButtonFace = Color.Black.WithAlpha(0.6f);
    private static readonly Insets TextMargin = new(Left: 0, Bottom: 0, Right: 6, Top: 4);

    private static readonly Rect MemoryPosition = FromTop(Screen.Width - 330, 0, 330, 300);
    private static readonly Rect GCBtnPosition = FromTop(Screen.Width / 2 - 30, 0, 100, 50);
    private static readonly Rect FpsPosition = FromTop(100, 150, 300, 300);

    /// <summary>The real seconds that each reading of the rate averages over.</summary>
    public float updateInterval = 0.5f;

    private readonly StringBuilder stringBuilder = new();
    private float lastInterval;
    private int frames;

    public float Fps { get; private set; }

    /// <summary>
    /// The bounds are exclusive: exactly 50 is yellow and exactly 25 is red, as is the 0 that
    /// stands until the first interval ends.
    /// </summary>
    private Color RateColor =>
        Fps switch
        {
            > SmoothRate => ColorGreen,
            > PlayableRate => ColorBlack,
            _ => ColorRed,
        };

    /// <summary>
    /// Without this start the first interval would run from 0 and count time from before the first
    /// frame.
    /// </summary>
    protected override void FirstFrame() => (lastInterval, frames) = (Time.RealNow, 0);

    protected override void Update()
    {
        frames++;
        float elapsed = Time.RealNow - lastInterval;
        // Frames over real seconds: 31 frames in 0.62 s give 50. Count and start are reset
        // together, so no frame falls into two readings.
        if (elapsed > updateInterval)
            (Fps, frames, lastInterval) = (frames / elapsed, 0, Time.RealNow);

        if (Mouse.WentDown() && GCBtnPosition.Contains(Mouse.Position))
            CommonHelper.ClearMemory();
    }

    protected override void Draw(OverlayPainter painter)
    {
        // Set to the right, where it keeps clear of the button that reaches into its area.
        painter.Text(TextMargin.Shrink(MemoryPosition), DescribeMemory(), TextSize, ColorGreen, Alignment.TopRight);
        painter.Box(GCBtnPosition, ButtonFace);
        painter.Text(GCBtnPosition, "GC", TextSize, ColorGreen, Alignment.Center);
        painter.Text(FpsPosition, string.Create(CultureInfo.InvariantCulture, $"FPS:{Fps:f2}"), TextSize, RateColor);
    }

    /// <summary>
    /// Turns a distance from the top into a bottom edge: on a screen 1080 high, y 0 and height 50
    /// give 1030.
    /// </summary>
    private static Rect FromTop(float x, float y, float width, float height) =>
        new(x, Screen.Height - y - height, width, height);

    private string DescribeMemory()
    {
        var memory = MemoryUse.Measure();
        stringBuilder.Clear();
        AddLine("MemoryAllocated", memory.Allocated);
        AddLine("MemoryReserved", memory.Reserved);
        AddLine("MemoryUnusedReserved", memory.UnusedReserved);
        AddLine("HeapSize", memory.HeapSize);
        AddLine("HeapUsed", memory.HeapUsed);
        return stringBuilder.ToString();

        // Needs the builder cleared first, since its length decides whether a line break goes in
        // front. MBSize is a float, so fractions survive: 1572864 bytes read 1.50MB.
        void AddLine(string name, long bytes) =>
            stringBuilder
                .Append(stringBuilder.Length > 0 ? "\r\n" : "")
                .Append(CultureInfo.InvariantCulture, $"{name}:{bytes / MBSize:f2}MB");
    }
}
