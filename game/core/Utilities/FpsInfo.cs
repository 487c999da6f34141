/*
 * Averages the unscaled frame time in Update and draws it as one line of text, which a subclass
 * can replace by overriding Text.
 */
using System.Globalization;

namespace Sevenfold.Core;

/// <summary>Shows the smoothed frame time and rate in the top left corner.</summary>
public class FpsInfo : Overlay
{
    private const float Smoothing = 0.1f;
    private const int LineHeight = Screen.Height * 2 / 100;

    protected float deltaTime { get; private set; }

    public virtual string Text =>
        string.Create(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");

    /// <summary>
    /// Moves a tenth of the way to each new frame time: from 0, a 20 ms frame gives 2 ms, the next
    /// 3.8 ms.
    /// </summary>
    protected override void Update() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * Smoothing;

    protected override void Draw(OverlayPainter painter) =>
        painter.Text(new Rect(0, Screen.Height - LineHeight, Screen.Width, LineHeight), Text, LineHeight, Color.White);
}
